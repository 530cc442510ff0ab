/// <summary>The right leg between shorts and shoe.</summary>
public static class LegMesh
{
    private const int Sides = 10;
    private const float Knee = 0.91f, SockTop = 0.55f, SockBottom = 0.24f;

    private static readonly Section[] CalfAndKnee =
    [
        Section.Level(0.221f, SockTop - 0.02f, -0.02f, 0.088f, 0.094f),
        Section.Level(0.216f, 0.69f, -0.022f, 0.112f, 0.128f),
        Section.Level(0.213f, Knee - 0.09f, -0.002f, 0.1f, 0.11f),
        Section.Level(0.21f, Knee, 0.024f, 0.103f, 0.114f),
        Section.Level(0.207f, Knee + 0.09f, 0.02f, 0.12f, 0.13f),
        Section.Level(0.2f, 1.17f, 0.012f, 0.14f, 0.155f),
    ];

    private static readonly Section[] Ankle =
    [
        Section.Level(0.229f, SockBottom, -0.02f, 0.074f, 0.082f),
        Section.Level(0.226f, 0.39f, -0.018f, 0.078f, 0.084f),
        Section.Level(0.221f, SockTop, -0.02f, 0.101f, 0.109f),
        Section.Level(0.221f, SockTop + 0.006f, -0.02f, 0.086f, 0.092f),
    ];

    public static MeshBuilder Build() => new MeshBuilder().Sections(Sides, CalfAndKnee, (point, _, _) =>
        Loft.Point(point, FacePicture.PlainSkin, SkinAt(point), light: 1f - 0.3f * Maths.SmoothStep(0.95f, 1.17f, point.Y)));

    public static MeshBuilder Sock() => new MeshBuilder().Sections(Sides, Ankle, (point, _, _) =>
        Loft.Point(point, UniformLayout.Uv(UniformLayout.Sock, down: Maths.InverseLerp(SockTop, SockBottom, point.Y)), SkinAt(point)));

    /// <summary>The weights of anything worn from the knee down.</summary>
    public static BoneWeights SkinAt(Vector3 point) => Weights.Of(AthleteBone.RightThigh)
        .Towards(AthleteBone.RightShin, Maths.SmoothStep(Knee + 0.14f, Knee - 0.14f, point.Y))
        .Towards(AthleteBone.RightFoot, Maths.SmoothStep(0.38f, 0.18f, point.Y))
        .Towards(AthleteBone.RightToes, Maths.SmoothStep(0.18f, 0.3f, point.Z));
}
