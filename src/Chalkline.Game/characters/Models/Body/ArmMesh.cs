/// <summary>The right arm, from the jersey's armhole to the fingertips. Distances run along the arm from the shoulder joint.</summary>
public static class ArmMesh
{
    private const float Elbow = 0.55f, Wrist = 1.047f, Knuckles = 1.245f;
    private const int FingerSides = 5;

    private static readonly Vector3 Shoulder = AthleteSkeleton.PositionOf(AthleteBone.RightUpperArm);
    private static readonly Vector3 Along = (AthleteSkeleton.PositionOf(AthleteBone.RightHand) - Shoulder).Normalized;

    /// <summary>The way the back of the hand faces.</summary>
    private static readonly Vector3 Outer = Vector3.Cross(Vector3.Forward, Along);

    /// <summary>How much the first rings follow the arm, not the trunk.</summary>
    private static readonly float[] ShoulderShares = [0f, 0.45f, 0.85f];

    private static readonly Section[] Muscles =
    [
        new(new(0.385f, 2.465f, -0.015f), new(1, -0.1f, 0), 0.172f, 0.152f),
        new(new(0.455f, 2.44f, -0.015f), new(1, -0.55f, 0), 0.152f, 0.142f),
        Slice(0.2f, 0.118f, 0.122f, outwards: 0.008f),
        Slice(0.27f, 0.102f, 0.116f),
        Slice(0.37f, 0.102f, 0.124f, forwards: 0.006f),
        Slice(Elbow - 0.07f, 0.086f, 0.094f),
        Slice(Elbow, 0.082f, 0.084f, forwards: -0.006f),
        Slice(Elbow + 0.07f, 0.09f, 0.094f),
        Slice(0.72f, 0.092f, 0.102f),
        Slice(0.92f, 0.06f, 0.072f),
        Slice(Wrist - 0.02f, 0.05f, 0.064f),
        Slice(Wrist + 0.06f, 0.056f, 0.098f, squareness: 0.15f),
        Slice(Knuckles - 0.02f, 0.044f, 0.114f, squareness: 0.35f),
        Slice(Knuckles + 0.03f, 0f, 0.1f, squareness: 0.35f),
    ];

    /// <summary>From the little finger to the index: where each sits across the hand, and its length.</summary>
    private static readonly (float Across, float Length)[] Fingers = [(-0.08f, 0.155f), (-0.028f, 0.195f), (0.027f, 0.21f), (0.08f, 0.19f)];

    public static MeshBuilder Build()
    {
        var armhole = JerseyMesh.Armhole();
        var arm = new MeshBuilder().Rings([armhole, .. Muscles.Select(section => section.Ring(armhole.Length))], (point, _, ring) =>
            Loft.Point(point, FacePicture.PlainSkin, SkinAt(point, ring), light: ring switch { 0 => 0.86f, 4 => 0.94f, _ => 1f }));

        foreach (var (across, length) in Fingers)
        {
            var root = Shoulder + Along * (Knuckles - 0.035f) + Vector3.Forward * across;
            AddDigit(arm, AthleteBone.RightFingers, root, Along + Vector3.Forward * across * 1.6f, length + 0.035f, 0.035f, 0.032f);
        }

        var thumbRoot = AthleteSkeleton.PositionOf(AthleteBone.RightThumb) - Vector3.Forward * 0.03f;
        AddDigit(arm, AthleteBone.RightThumb, thumbRoot, Along * 0.62f + Vector3.Forward * 0.75f - Outer * 0.15f, 0.2f, 0.052f, 0.035f);
        return arm;
    }

    private static Section Slice(float distance, float width, float depth, float outwards = 0f, float forwards = 0f, float squareness = 0f) =>
        new(Shoulder + Along * distance + Outer * outwards + Vector3.Forward * forwards, Along, width, depth, squareness);

    private static BoneWeights SkinAt(Vector3 point, int ring)
    {
        if (ring < ShoulderShares.Length)
            return Torso.SkinAt(point).Towards(AthleteBone.RightUpperArm, ShoulderShares[ring]);

        var distance = Vector3.Dot(point - Shoulder, Along);
        return Weights.Of(AthleteBone.RightUpperArm)
            .Towards(AthleteBone.RightForearm, Maths.SmoothStep(Elbow - 0.12f, Elbow + 0.12f, distance))
            .Towards(AthleteBone.RightHand, Maths.SmoothStep(Wrist - 0.13f, Wrist + 0.07f, distance));
    }

    /// <summary>A finger or thumb, curled a little towards the palm.</summary>
    private static void AddDigit(MeshBuilder hand, AthleteBone bone, Vector3 root, Vector3 direction, float length, float rootRadius, float radius)
    {
        const float curl = 0.2f;
        (float Share, float Radius)[] joints = [(0f, rootRadius), (0.5f, radius * 1.05f), (0.9f, radius * 0.85f), (1f, 0f)];
        var sections = joints.Select(joint => new Section(
            root + (direction.Normalized - Outer * curl * joint.Share) * length * joint.Share, direction, joint.Radius, joint.Radius)
        {
            Front = Outer,
        });
        hand.Sections(FingerSides, sections, (point, _, ring) =>
            Loft.Point(point, FacePicture.PlainSkin, Weights.Of(AthleteBone.RightHand).Towards(bone, ring == 0 ? 0.2f : 1f)));
    }
}
