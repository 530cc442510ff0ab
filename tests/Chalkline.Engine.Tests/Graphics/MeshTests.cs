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
        Assert.Equal([3, 4], parts.Select(part => part.Vertices.Length));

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

        var welded = mesh.Welded();

        Assert.Equal([a, b, c, d, elsewhereInThePicture], welded.Vertices.ToArray());
        Assert.Equal([0, 1, 2, 0, 2, 3, 2, 3, 4], welded.Indices.ToArray());
    }
}
