/*
 * Checks that the built-in solids are wound and lit from the outside, one test case for each name
 * in Solids.
 */
namespace Chalkline.Engine.Tests;

public class ShapesTests
{
    /// <summary>
    /// The test takes "away from the origin" as outwards, so a new solid must surround the origin
    /// and have no hollows. The mirrored one has a negative scale, which would turn its triangles
    /// inside out if Place did not allow for it.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Solids = new()
    {
        ["box"] = Shapes.Box(new(1, 2, 3)),
        ["rounded box"] = Shapes.RoundedBox(new(1, 2, 3), 0.2f),
        ["sphere"] = Shapes.Sphere(1),
        ["cone"] = Shapes.Cylinder(1, 2, topRadius: 0.5f),
        ["tube"] = Shapes.Tube([new(0, 0, -1), new(0, 0, 1)], 0.5f),
        ["mirrored"] = new MeshBuilder().Place(Shapes.Sphere(1), Color.White, scale: new(-1, 2, 1)).Build(),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void FacesAndNormalsPointOutwards(string name)
    {
        var mesh = Solids[name];
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // The sum of the corners points from the origin to the triangle's middle. The small
            // tolerance lets triangles without area pass.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) > -1e-5f);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, corner.Position) > 0f));
        }
    }
}
