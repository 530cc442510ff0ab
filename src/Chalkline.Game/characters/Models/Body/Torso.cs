/// <summary>
/// The trunk as a surface. A point is given by its panel (1 the front, -1 the back), by how far it lies from the middle to
/// the side seam (-1 to 1, as seen from outside) and by its level: the height up to the chest, then on over the shoulder.
/// </summary>
public static class Torso
{
    public const float ChestLevel = 2.38f;
    public const float RidgeLevel = 2.74f;
    private const float RidgeHeight = 2.745f, RidgeSlope = 0.4f, RidgeDepth = -0.03f;

    private static readonly Profile HalfWidth = new((1.78f, 0.27f), (1.87f, 0.3f), (2.0f, 0.302f), (2.13f, 0.335f), (2.25f, 0.372f));
    private static readonly Profile FrontDepth = new((1.78f, 0.17f), (1.87f, 0.21f), (2.0f, 0.205f), (2.13f, 0.218f), (2.3f, 0.245f));
    private static readonly Profile BackDepth =
        new((1.78f, 0.17f), (1.87f, 0.205f), (2.0f, 0.195f), (2.13f, 0.205f), (2.35f, 0.235f));

    public static float HalfWidthAt(float level) => HalfWidth[level];

    public static Vector3 At(int panel, float across, float level)
    {
        var (sideways, outwards) = MathF.SinCos(across * MathF.PI / 2f);
        var (rise, fullness) = MathF.SinCos(Maths.InverseLerp(ChestLevel, RidgeLevel, level) * MathF.PI / 2f);
        var x = -panel * sideways * HalfWidth[level];
        var ridge = RidgeHeight - RidgeSlope * MathF.Abs(x);
        var depth = (panel > 0 ? FrontDepth : BackDepth)[level] * Bulge(outwards, 0.72f) * Bulge(fullness, 0.85f);
        return new(x, MathF.Min(level, ChestLevel) + (ridge - ChestLevel) * rise, panel * depth + RidgeDepth * rise * rise);
    }

    /// <summary>Roughly the way the surface faces at a point.</summary>
    public static Vector3 Outwards(Vector3 point) =>
        new Vector3(point.X * 0.45f, MathF.Max(0f, point.Y - ChestLevel) * 0.9f, point.Z).Normalized;

    public static BoneWeights SkinAt(Vector3 point) => Weights.Of(AthleteBone.Hips)
        .Towards(AthleteBone.Spine, Maths.SmoothStep(1.80f, 2.04f, point.Y))
        .Towards(AthleteBone.Chest, Maths.SmoothStep(2.04f, 2.34f, point.Y))
        .Towards(
            point.X < 0f ? AthleteBone.LeftShoulder : AthleteBone.RightShoulder,
            Maths.SmoothStep(0.1f, 0.36f, MathF.Abs(point.X)) * Maths.SmoothStep(2.1f, 2.55f, point.Y));

    private static float Bulge(float share, float power) => share < 1e-5f ? 0f : MathF.Pow(share, power);
}
