/// <summary>
/// The right arm, from the jersey's armhole to the fingertips. Distances run along the arm from the shoulder joint.
/// </summary>
public static class ArmMesh
{
    private const float Elbow = 0.55f, Wrist = 1.047f, Knuckles = 1.245f;
    private const int FingerSides = 5;

    private static readonly Vector3 Shoulder = AthleteSkeleton.PositionOf(AthleteBone.RightUpperArm);
    private static readonly Vector3 Along = (AthleteSkeleton.PositionOf(AthleteBone.RightHand) - Shoulder).Normalized;

    /// <summary>The way the back of the hand faces.</summary>
    private static readonly Vector3 Outer = Vector3.Cross(Vector3.Forward, Along);

    /// <summary>How much the first rings follow the arm, not the trunk.</summary>
    private static readonly float[] ShoulderShares = [0f, 0.25f, 0.6f, 0.88f];

    /// <summary>Shadows at the armhole, under the deltoid and above the elbow set the muscles off.</summary>
    private static readonly Dictionary<int, float> RingLight = new() { [0] = 0.84f, [5] = 0.88f, [7] = 0.93f };

    private static readonly Section[] Muscles =
    [
        Deltoid(top: new(0.375f, 2.618f), armpit: new(0.37f, 2.275f), depth: 0.152f),
        Deltoid(top: new(0.445f, 2.612f), armpit: new(0.38f, 2.29f), depth: 0.15f),
        Deltoid(top: new(0.513f, 2.57f), armpit: new(0.398f, 2.3f), depth: 0.142f),
        Slice(0.16f, 0.122f, 0.128f, outwards: 0.014f),
        Slice(0.245f, 0.104f, 0.118f),
        Slice(0.36f, 0.108f, 0.13f, forwards: 0.008f),
        Slice(Elbow - 0.07f, 0.09f, 0.098f),
        Slice(Elbow, 0.085f, 0.092f, forwards: -0.012f),
        Slice(Elbow + 0.07f, 0.095f, 0.1f),
        Slice(0.73f, 0.096f, 0.106f),
        Slice(0.92f, 0.064f, 0.075f),
        Slice(Wrist - 0.02f, 0.054f, 0.066f),
        Slice(Wrist + 0.06f, 0.06f, 0.1f, squareness: 0.15f),
        Slice(Knuckles - 0.01f, 0.044f, 0.116f, squareness: 0.35f),
        Slice(Knuckles + 0.075f, 0f, 0.1f, squareness: 0.35f),
    ];

    /// <summary>From the little finger to the index: where each sits across the hand, and its length.</summary>
    private static readonly (float Across, float Length)[] Fingers =
        [(-0.08f, 0.155f), (-0.028f, 0.195f), (0.027f, 0.21f), (0.08f, 0.19f)];

    public static MeshBuilder Build()
    {
        var armhole = JerseyMesh.Armhole();
        var arm = new MeshBuilder().Rings([armhole, .. Muscles.Select(section => section.Ring(armhole.Length))], (point, _, ring) =>
            Loft.Flesh(point, SkinAt(point, ring), RingLight.GetValueOrDefault(ring, 1f)));

        foreach (var (across, length) in Fingers)
        {
            var root = Shoulder + Along * (Knuckles - 0.035f) + Vector3.Forward * across;
            AddDigit(arm, AthleteBone.RightFingers, root, Along + Vector3.Forward * across * 1.6f, length + 0.035f, 0.035f, 0.032f);
        }

        var thumbRoot = AthleteSkeleton.PositionOf(AthleteBone.RightThumb) - Vector3.Forward * 0.03f;
        var thumbDirection = Along * 0.62f + Vector3.Forward * 0.75f - Outer * 0.15f;
        AddDigit(arm, AthleteBone.RightThumb, thumbRoot, thumbDirection, 0.2f, 0.052f, 0.035f);
        return arm;
    }

    public static MeshBuilder Wristband()
    {
        Section[] band =
        [
            Slice(0.87f, 0.06f, 0.07f), Slice(0.875f, 0.086f, 0.097f), Slice(0.99f, 0.073f, 0.085f), Slice(0.995f, 0.045f, 0.055f),
        ];
        return new MeshBuilder().Sections(10, band, (point, _, ring) =>
            Loft.Point(point, UniformLayout.Uv(UniformLayout.Flash, down: ring < 2 ? 0f : 1f), SkinAt(point, Muscles.Length)));
    }

    /// <summary>A slice of the fan that turns from the upright armhole into the arm.</summary>
    private static Section Deltoid(Vector2 top, Vector2 armpit, float depth)
    {
        var radius = new Vector3(top - armpit, 0) / 2f;
        return new(new Vector3(armpit, Shoulder.Z) + radius, Vector3.Cross(radius, Vector3.Forward), radius.Length(), depth);
    }

    private static Section Slice(
        float distance, float width, float depth, float outwards = 0f, float forwards = 0f, float squareness = 0f) =>
        new(Shoulder + Along * distance + Outer * outwards + Vector3.Forward * forwards, Along, width, depth, squareness);

    private static BoneWeights SkinAt(Vector3 point, int ring)
    {
        if (ring < ShoulderShares.Length)
        {
            // The cap of the shoulder lags behind, or a raised arm would fold it into the neck.
            var lag = 1f + 0.4f * Maths.InverseLerp(2.4f, 2.6f, point.Y);
            return Torso.SkinAt(point).Towards(AthleteBone.RightUpperArm, MathF.Pow(ShoulderShares[ring], lag));
        }

        var distance = Vector3.Dot(point - Shoulder, Along);
        return Weights.Of(AthleteBone.RightUpperArm)
            .Towards(AthleteBone.RightForearm, Maths.SmoothStep(Elbow - 0.12f, Elbow + 0.12f, distance))
            .Towards(AthleteBone.RightHand, Maths.SmoothStep(Wrist - 0.13f, Wrist + 0.07f, distance))
            .Towards(AthleteBone.RightFingers, Maths.SmoothStep(Knuckles - 0.04f, Knuckles + 0.06f, distance));
    }

    /// <summary>A finger or thumb, curled a little towards the palm.</summary>
    private static void AddDigit(
        MeshBuilder hand, AthleteBone bone, Vector3 root, Vector3 direction, float length, float rootRadius, float radius)
    {
        const float curl = 0.2f;
        (float Share, float Radius)[] joints = [(0f, rootRadius), (0.5f, radius * 1.05f), (0.93f, radius * 0.88f), (1f, 0f)];
        var sections = joints.Select(joint => new Section(
            root + (direction.Normalized - Outer * curl * joint.Share) * length * joint.Share, direction, joint.Radius, joint.Radius)
        {
            Front = Outer,
        });
        hand.Sections(FingerSides, sections, (point, _, ring) =>
            Loft.Flesh(point, Weights.Of(AthleteBone.RightHand).Towards(bone, ring == 0 ? 0.2f : 1f)));
    }
}
