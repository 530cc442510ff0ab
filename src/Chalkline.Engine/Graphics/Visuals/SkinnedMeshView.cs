namespace Chalkline.Engine.Graphics;

/// <summary>Draws a mesh bent by bones. Several views may share one skin.</summary>
public sealed class SkinnedMeshView(Mesh mesh, Material material, Skin skin) : Visual
{
    // How far the surface may stand out from the joints, in the model's units.
    private const float Reach = 1f;

    // Where the joints span fewer pixels than this from top to bottom, the mesh is drawn from its coarse form: the whole figure
    // is then at most about 150 pixels tall, and what the coarse form leaves out is a pixel or less. Low quality, which the
    // game falls to where it cannot keep up, takes the coarse form up to twice as tall, where it leaves out two pixels or less.
    // A coarse one turns fine again only a little nearer, so that one at the edge does not switch back and forth.
    private const float CoarseBelowPixels = 100f, FineAbovePixels = 115f, LowQualityScale = 2f;

    private PosedMesh? _posed, _posedShadow;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    public Skin Skin { get; } = skin;

    /// <summary>What it casts into the shadow map in place of its own mesh, such as a whole character in one draw call.</summary>
    public Mesh? ShadowMesh { get; set; }

    protected internal override void Submit(RenderPass pass)
    {
        var bones = Skin.Pose(out var joints);
        var bounds = Bounds.Around(joints.Center, joints.Size + Vector3.Abs(Node.WorldScale) * 2f * Reach);
        var casts = CastsShadow && pass.HasShadows;
        if (pass.Sees(bounds) || (casts && ShadowMesh is null))
        {
            var fineFrom = (_posed is not null && _posed.Source != Mesh ? FineAbovePixels : CoarseBelowPixels)
                * (pass.Quality == QualityLevel.Low ? LowQualityScale : 1f);
            var posed = Posed(ref _posed, PixelsTall(pass, joints) < fineFrom ? Mesh.CoarseWhenMade : Mesh, bones);
            pass.Add(new(posed, Material, Matrix4x4.Identity) { Tint = Tint }, bounds, casts && ShadowMesh is null);
        }

        if (casts && ShadowMesh is not null)
            pass.AddShadowCaster(new(Posed(ref _posedShadow, ShadowMesh, bones), Material, Matrix4x4.Identity) { Texture = null });
    }

    protected override void OnDestroyed()
    {
        _posed?.Release();
        _posedShadow?.Release();
        (_posed, _posedShadow) = (null, null);
    }

    private static float PixelsTall(RenderPass pass, in Bounds joints)
    {
        var distance = Vector3.Distance(pass.Eye, joints.Center);
        if (pass.Camera is not { OrthographicSize: null } camera || distance <= 0f)
            return float.MaxValue;

        var pixels = camera.Target?.Height ?? Display.Current.PixelSize.Height;
        return joints.Size.Y * pixels / (2f * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2f));
    }

    private static PosedMesh Posed(ref PosedMesh? posed, Mesh mesh, ReadOnlySpan<Matrix4x4> bones)
    {
        if (posed?.Source != mesh)
        {
            posed?.Release();
            posed = PosedMesh.Of(mesh);
        }

        posed.Pose(bones);
        return posed;
    }
}
