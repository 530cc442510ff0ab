/*
 * Queues one draw per submission, with the node's world matrix of that moment placing both the
 * mesh and its bounds.
 */
namespace Chalkline.Engine.Graphics;

/// <summary>Draws a mesh where its node is.</summary>
public sealed class MeshView(Mesh mesh, Material material) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    protected internal override void Submit(RenderPass pass) =>
        pass.Add(new(Mesh, Material, Node.WorldMatrix) { Tint = Tint }, Mesh.Bounds.Transformed(Node.WorldMatrix), CastsShadow);
}
