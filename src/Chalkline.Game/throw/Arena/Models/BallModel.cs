/// <summary>The basketball as it is seen, in the match and in cutscenes.</summary>
public static class BallModel
{
    private const float SeamHalfWidth = 0.032f;
    private const float SeamSoftness = 0.012f;

    // Wider than the ball, so that even a shot through the very middle stirs the net.
    private const float NetPushRadius = 0.42f;

    private static readonly Color Leather = Color.Hex(0xFF7A1A);
    private static readonly Color Seam = Color.Hex(0x2A1208);

    public static Mesh Mesh { get; } = Shapes.Sphere(CourtMeasures.BallRadius, sides: 20);

    public static Material DefaultMaterial { get; } = Paint(Leather, Leather);

    /// <summary>A ball on a node of its own. It casts a shadow and moves the nets.</summary>
    public static MeshView Build()
    {
        var view = new MeshView(Mesh, DefaultMaterial) { CastsShadow = true };
        _ = new Node("Ball model") { Components = [view, new SpringPusher(NetPushRadius)] };
        return view;
    }

    /// <summary>A ball whose eight panels take two colours in turn.</summary>
    public static Material Paint(Color panel, Color otherPanel) => new()
    {
        Texture = Texture.FromColors(512, 256, uv => ColorAt(uv, panel, otherPanel)),
        Gloss = 0.35f,
        Rim = 0.25f,
        Emission = panel.Darker(0.8f),
    };

    // Two great circles cross at the poles; the curved seams loop round the two ends of the x axis.
    private static Color ColorAt(Vector2 uv, Color panel, Color otherPanel)
    {
        var point = Quaternion.Euler(180f * uv.Y - 90f, 360f * uv.X, 0f) * Vector3.Forward;
        var pastCurve = MathF.Asin(MathF.Min(MathF.Abs(point.X), 1f)) - (0.42f + 0.75f * point.Z * point.Z);
        var toSeam = MathF.Min(MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Z)), MathF.Abs(pastCurve) * 0.9f);
        var leather = (pastCurve > 0f ? panel : otherPanel).Darker(0.14f * (1f - Maths.SmoothStep(0f, 0.16f, toSeam)));
        return Color.Lerp(Seam, leather, Maths.SmoothStep(SeamHalfWidth - SeamSoftness, SeamHalfWidth + SeamSoftness, toSeam));
    }
}
