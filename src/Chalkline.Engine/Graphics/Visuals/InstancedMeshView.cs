using System.Runtime.InteropServices;

namespace Chalkline.Engine.Graphics;

/// <summary>One copy of an instanced mesh.</summary>
/// <param name="UvOffset">Shifts the texture, to pick a cell of an atlas.</param>
/// <param name="SwayPhase">Where in the material's <see cref="Sway"/> it starts, from 0 to 1.</param>
/// <param name="SwayShare">How much of the sway's height it takes.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Instance(Matrix4x4 Transform, Color Color, Vector2 UvOffset = default, float SwayPhase = 0f, float SwayShare = 1f);

/// <summary>Draws many copies of a mesh in one call. The array is sent to the device once and must not change.</summary>
public sealed class InstancedMeshView(Mesh mesh, Material material, Instance[] instances) : Visual
{
    private readonly Bounds _bounds = Bounds.Of([.. instances
        .Select(instance => mesh.Bounds.Transformed(instance.Transform))
        .SelectMany(bounds => (Vector3[])[bounds.Min, bounds.Max])]);

    private readonly float _largestSwayShare = instances.Length == 0 ? 0f : instances.Max(instance => instance.SwayShare);

    public Material Material { get; set; } = material;

    protected internal override void Submit(RenderPass pass)
    {
        var bounds = _bounds.Transformed(Node.WorldMatrix);
        // The copies hop upwards in the world, so what shows of them reaches as high as the highest hop.
        if (Material.Sway is { } sway)
            bounds = bounds with { Max = bounds.Max + new Vector3(0f, sway.Height * _largestSwayShare, 0f) };
        pass.Add(new(mesh, Material, Node.WorldMatrix) { Tint = Tint, Instances = instances }, bounds, CastsShadow);
    }
}
