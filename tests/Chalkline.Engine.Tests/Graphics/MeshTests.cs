/*
 * Checks the three ways in which a Mesh derives another from itself: Split, Welded and Coarse.
 * Splitting and welding are compared with exact triangles in exact order. The coarse form is only
 * held to rules, such as which vertices must survive and which way triangles face, so its choice
 * of triangles may change.
 */
namespace Chalkline.Engine.Tests;

public class MeshTests
{
    [Fact]
    public void SplitKeepsEachTriangleInOrderAndCopiesTheCornersOnACut()
    {
        Vector3[] corners = [new(-1, 0, 0), new(-1, 1, 0), new(-1, 0, 1), new(1, 0, 0), new(1, 1, 0), new(1, 0, 1)];
        // The last triangle crosses the cut, and its middle lies on the right.
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner))], [0, 1, 2, 3, 4, 5, 0, 3, 4]);

        // The middle part stays empty and is left out.
        var parts = mesh.Split(3, middle => middle.X < 0f ? 0 : 2);

        Assert.Equal(2, parts.Length);
        Assert.Equal([[corners[0], corners[1], corners[2]]], Triangles(parts[0]));
        Assert.Equal([[corners[3], corners[4], corners[5]], [corners[0], corners[3], corners[4]]], Triangles(parts[1]));
        // Corner 0 is needed on both sides, so six corners become 3 + 4. Corners 3 and 4 serve
        // both triangles of the right part and are stored there once.
        Assert.Equal([3, 4], parts.Select(part => part.Vertices.Length));

        // Looks the indices up, so that parts compare by position however their vertices are
        // numbered.
        static Vector3[][] Triangles(Mesh mesh) =>
            [.. mesh.Indices.ToArray().Chunk(3).Select(triangle => triangle.Select(index => mesh.Vertices[index].Position).ToArray())];
    }

    [Fact]
    public void WeldingJoinsOnlyVerticesAlikeInEverythingAndDropsTheTrianglesItFlattens()
    {
        Vertex a = new(new(0, 0, 0)), b = new(new(0, 1, 0)), c = new(new(1, 1, 0)), d = new(new(1, 0, 0));
        var elsewhereInThePicture = a with { Uv = new(0.5f, 0) };
        // The seam's second copy of a, then a triangle whose two corners become one.
        var mesh = new Mesh([a, b, c, a, c, d, elsewhereInThePicture, b], [0, 1, 2, 3, 4, 5, 6, 1, 7, 2, 5, 6]);

        // Vertices are numbered by first appearance. The triangle 6, 1, 7 has b at two corners and
        // is dropped, and 2, 5, 6 becomes 2, 3, 4. The last vertex lies where a does but has
        // another Uv, so it stays separate.
        var welded = mesh.Welded();

        Assert.Equal([a, b, c, d, elsewhereInThePicture], welded.Vertices.ToArray());
        Assert.Equal([0, 1, 2, 0, 2, 3, 2, 3, 4], welded.Indices.ToArray());
    }

    [Fact]
    public void TheCoarseFormKeepsOutlineAndSeamAndTurnsNoTriangleOver()
    {
        // A bumpy sheet of 1,200 triangles in two halves that meet on a seam at x = 0, each half with its own picture.
        const int columns = 15, rows = 20;
        var sheet = new MeshBuilder();
        foreach (var left in (float[])[-1f, 0f])
        {
            sheet.Grid(columns, rows, (column, row) =>
            {
                var (x, y) = (left + column / (float)columns, row / (float)rows);
                // At x = 0 the left half has u = -1 and the right half u = 0, so the seam's
                // vertices share their places but cannot be merged.
                return new(new(x, y, 0.05f * MathF.Sin(9f * x) * MathF.Cos(7f * y)), Vector3.UnitZ, new(x / 2f + left, y), Color.White);
            });
        }

        var mesh = sheet.Build();
        var coarse = mesh.Coarse;

        // At most 60 percent of the triangles may be left, which is 720 of the 1,200.
        Assert.InRange(coarse.Indices.Length / 3, 1, mesh.Indices.Length / 3 * 0.6f);
        var kept = coarse.Vertices.ToArray();
        Assert.All(kept, vertex => Assert.Contains(vertex, mesh.Vertices.ToArray()));
        // Comparing floats exactly works here, because the first and last column and row divide to
        // exactly 0 and 1.
        var mustStay = mesh.Vertices.ToArray().Where(vertex =>
            vertex.Position.X is 0f or -1f or 1f || vertex.Position.Y is 0f or 1f);
        Assert.All(mustStay, vertex => Assert.Contains(vertex, kept));
        // Taken from the sheet's first triangle, so the test does not depend on which way Grid
        // winds them.
        var facing = MathF.Sign(Normal(mesh, 0).Z);
        for (var i = 0; i < coarse.Indices.Length; i += 3)
            Assert.True(Normal(coarse, i).Z * facing > 0f);

        // A single triangle has nothing to give up, so the mesh returns itself instead of a copy.
        var small = new Mesh([new(Vector3.Zero), new(Vector3.UnitX), new(Vector3.UnitY)], [0, 1, 2]);
        Assert.Same(small, small.Coarse);

        // Left at its full length, as only the sign of Z is used.
        static Vector3 Normal(Mesh mesh, int first)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[first]].Position, mesh.Vertices[mesh.Indices[first + 1]].Position,
                mesh.Vertices[mesh.Indices[first + 2]].Position);
            return Vector3.Cross(b - a, c - a);
        }
    }
}
