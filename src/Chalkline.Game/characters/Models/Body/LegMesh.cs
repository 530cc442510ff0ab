/// <summary>The right leg between shorts and shoe.</summary>
public static class LegMesh
{
    private const int Sides = 10;
    /// <summary>
    /// Levels above the floor. Knee places both the knee rings and the bend in SkinAt, which blends
    /// from thigh to shin between 1.06 and 0.76; SockTop ties the calf's first ring to the sock's
    /// rim, so the two move together.
    /// </summary>
    private const float Knee = 0.91f, SockTop = 0.55f, SockBottom = 0.24f;

    /// <summary>
    /// Runs upwards. The first ring lies at 0.53, below the sock's top at 0.55, and is narrower
    /// than the sock there (0.088 against 0.101), so no gap shows between them.
    /// </summary>
    private static readonly Section[] CalfAndKnee =
    [
        Section.Level(0.221f, SockTop - 0.02f, -0.02f, 0.088f, 0.094f),
        Section.Level(0.216f, 0.65f, -0.024f, 0.113f, 0.126f),
        Section.Level(0.214f, 0.74f, -0.02f, 0.116f, 0.131f),
        Section.Level(0.212f, Knee - 0.075f, 0.006f, 0.102f, 0.116f),
        Section.Level(0.21f, Knee, 0.03f, 0.105f, 0.122f),
        Section.Level(0.207f, Knee + 0.08f, 0.024f, 0.122f, 0.134f),
        Section.Level(0.2f, 1.17f, 0.012f, 0.14f, 0.155f),
    ];

    /// <summary>
    /// The last ring rises only 0.006 but narrows from 0.101 to 0.086, which folds the rim inwards
    /// to meet the calf.
    /// </summary>
    private static readonly Section[] Ankle =
    [
        Section.Level(0.229f, SockBottom, -0.02f, 0.074f, 0.082f),
        Section.Level(0.226f, 0.39f, -0.018f, 0.078f, 0.084f),
        Section.Level(0.221f, SockTop, -0.02f, 0.101f, 0.109f),
        Section.Level(0.221f, SockTop + 0.006f, -0.02f, 0.086f, 0.092f),
    ];

    /// <summary>
    /// The skin darkens towards the shorts: full light up to 0.95, 0.85 at 1.06 and 0.7 from 1.17.
    /// </summary>
    public static MeshBuilder Build() => new MeshBuilder().Sections(Sides, CalfAndKnee, (point, _, _) =>
        Loft.Flesh(point, SkinAt(point), light: 1f - 0.3f * Maths.SmoothStep(0.95f, 1.17f, point.Y)));

    public static MeshBuilder Sock() => new MeshBuilder().Sections(Sides, Ankle, (point, _, _) =>
        Loft.Point(
            point, UniformLayout.Uv(UniformLayout.Sock, down: Maths.InverseLerp(SockTop, SockBottom, point.Y)), SkinAt(point)));

    /// <summary>The weights of anything worn from the knee down.</summary>
    public static BoneWeights SkinAt(Vector3 point) => Weights.Of(AthleteBone.RightThigh)
        .Towards(AthleteBone.RightShin, Maths.SmoothStep(Knee + 0.15f, Knee - 0.15f, point.Y))
        .Towards(AthleteBone.RightFoot, Maths.SmoothStep(0.38f, 0.18f, point.Y))
        .Towards(AthleteBone.RightToes, Maths.SmoothStep(0.18f, 0.3f, point.Z));
}
