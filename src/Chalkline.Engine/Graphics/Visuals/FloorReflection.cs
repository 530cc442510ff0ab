using System.Runtime.CompilerServices;

namespace Chalkline.Engine.Graphics;

/// <summary>
/// The mirror image of a mesh in a polished floor at height 0. It is flattened onto the floor as the camera sees it, so
/// whatever stands there hides it, and no second view of the scene is needed.
/// </summary>
/// <param name="material">Unlit and see-through.</param>
public sealed class FloorReflection(Mesh mesh, Material material) : Visual
{
    private const float Lift = 0.012f;

    // Each mesh is mirrored once, however many worlds show its reflection.
    private static readonly ConditionalWeakTable<Mesh, Mesh> Mirrors = [];

    private readonly Mesh _mirrored = Mirrors.GetValue(mesh, Mirror);

    public Material Material { get; set; } = material;

    /// <summary>It is left out below this quality.</summary>
    public QualityLevel LeastQuality { get; init; }

    protected internal override void Submit(RenderPass pass)
    {
        if (pass.Quality < LeastQuality || pass.Eye.Y <= Lift)
            return;

        // A point goes to where the line from the eye to its mirror image meets the floor; the division is left to w.
        var eye = pass.Eye / pass.Eye.Y;
        var flatten = new Matrix4x4(1, 0, 0, 0, eye.X, 0, eye.Z, 1f / pass.Eye.Y, 0, 0, 1, 0, 0, 0, 0, 1);
        var world = Node.WorldMatrix * flatten * Matrix4x4.CreateTranslation(0f, Lift, 0f);
        var bounds = _mirrored.Bounds.Transformed(Node.WorldMatrix).Including(pass.Eye.Flat);
        pass.Add(new(_mirrored, Material, world) { Tint = Tint }, bounds);
    }

    // A mirror turns clockwise faces anticlockwise.
    private static Mesh Mirror(Mesh mesh) => new([.. mesh.Vertices], [.. Enumerable.Reverse(mesh.Indices.ToArray())]);
}
