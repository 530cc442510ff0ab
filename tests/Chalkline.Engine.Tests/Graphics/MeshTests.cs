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
}
