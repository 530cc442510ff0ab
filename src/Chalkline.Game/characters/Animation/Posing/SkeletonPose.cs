/// <summary>A pose being built from the hips outwards, with each bone's rotation and position in body space.</summary>
internal sealed class SkeletonPose
{
    private readonly Quaternion[] _rotations = new Quaternion[AthleteSkeleton.BoneCount];

    public Vector3 HipsPosition { get; set; }

    public Quaternion this[AthleteBone bone]
    {
        get => _rotations[(int)bone];
        set => _rotations[(int)bone] = Quaternion.Normalize(value);
    }

    public static float SignOf(BodySide side) => side == BodySide.Right ? 1f : -1f;

    /// <summary>The rotation of a limb that hangs along -y and hinges about x, once it points along a direction.</summary>
    public static Quaternion Limb(Vector3 direction, Vector3 hinge) =>
        Quaternion.Facing(Vector3.Cross(direction, hinge), -direction);

    /// <summary>Known once the bones above it are turned.</summary>
    public Vector3 PositionOf(AthleteBone bone) => AthleteSkeleton.ParentOf(bone) is { } parent
        ? PositionOf(parent) + this[parent] * AthleteSkeleton.OffsetOf(bone)
        : HipsPosition;

    public void WriteLocal(Quaternion spin, Span<JointPose> pose)
    {
        for (var bone = AthleteBone.Hips; (int)bone < AthleteSkeleton.BoneCount; bone++)
        {
            pose[(int)bone] = AthleteSkeleton.ParentOf(bone) is { } parent
                ? new(AthleteSkeleton.OffsetOf(bone), this[parent].Inverted * this[bone])
                : new(spin * HipsPosition, spin * this[bone]);
        }
    }
}
