/// <summary>
/// The bind pose that meshes are modelled on and clips start from. The athlete stands at the origin and faces +z, with the
/// right hand at +x; arms slant down at 45 degrees, palms towards the thighs and thumbs forward. No joint is rotated.
/// </summary>
public static class AthleteSkeleton
{
    public const float Height = 3.2f;
    public const int BoneCount = (int)AthleteBone.RightToes + 1;

    private static readonly (AthleteBone? Parent, Vector3 Position)[] Joints =
    [
        (null, new(0, 1.70f, 0)),
        (AthleteBone.Hips, new(0, 1.92f, 0)),
        (AthleteBone.Spine, new(0, 2.22f, 0)),
        (AthleteBone.Chest, new(0, 2.62f, -0.03f)),
        (AthleteBone.Neck, new(0, 2.78f, 0)),
        .. Arm(AthleteBone.LeftShoulder, side: -1),
        .. Arm(AthleteBone.RightShoulder, side: 1),
        .. Leg(AthleteBone.LeftThigh, side: -1),
        .. Leg(AthleteBone.RightThigh, side: 1),
    ];

    public static AthleteBone? ParentOf(AthleteBone bone) => Joints[(int)bone].Parent;

    /// <summary>Where a joint stands, measured from the point between the feet.</summary>
    public static Vector3 PositionOf(AthleteBone bone) => Joints[(int)bone].Position;

    /// <summary>Where a joint stands, measured from its parent.</summary>
    public static Vector3 OffsetOf(AthleteBone bone) => PositionOf(bone) - (ParentOf(bone) is { } parent ? PositionOf(parent) : Vector3.Zero);

    private static (AthleteBone?, Vector3)[] Arm(AthleteBone shoulder, float side) =>
    [
        (AthleteBone.Chest, new(side * 0.08f, 2.52f, -0.02f)),
        (shoulder, new(side * 0.39f, 2.49f, -0.02f)),
        (shoulder + 1, new(side * 0.78f, 2.10f, -0.02f)),
        (shoulder + 2, new(side * 1.13f, 1.75f, -0.02f)),
        (shoulder + 3, new(side * 1.27f, 1.61f, -0.02f)),
        (shoulder + 3, new(side * 1.17f, 1.69f, 0.05f)),
    ];

    private static (AthleteBone?, Vector3)[] Leg(AthleteBone thigh, float side) =>
    [
        (AthleteBone.Hips, new(side * 0.18f, 1.62f, 0)),
        (thigh, new(side * 0.21f, 0.91f, 0.02f)),
        (thigh + 1, new(side * 0.23f, 0.19f, -0.02f)),
        (thigh + 2, new(side * 0.23f, 0.06f, 0.25f)),
    ];
}
