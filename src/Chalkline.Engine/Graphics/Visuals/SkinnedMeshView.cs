namespace Chalkline.Engine.Graphics;

/// <summary>Draws a mesh bent by bones. Several views may share one skin.</summary>
public sealed class SkinnedMeshView(Mesh mesh, Material material, Skin skin) : Visual
{
    // How far the surface may stand out from the joints, in the model's units.
    private const float Reach = 1f;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    public Skin Skin { get; } = skin;

    /// <summary>What it casts into the shadow map in place of its own mesh, such as a whole character in one draw call.</summary>
    public Mesh? ShadowMesh { get; set; }

    protected internal override void Submit(RenderPass pass)
    {
        var bones = Skin.Pose(out var joints);
        var bounds = Bounds.Around(joints.Center, joints.Size + Vector3.Abs(Node.WorldScale) * 2f * Reach);
        pass.Add(new(Mesh, Material, Matrix4x4.Identity) { Tint = Tint, Bones = bones }, bounds, CastsShadow && ShadowMesh is null);
        if (CastsShadow && ShadowMesh is not null)
            pass.AddShadowCaster(new(ShadowMesh, Material, Matrix4x4.Identity) { Texture = null, Bones = bones });
    }
}
