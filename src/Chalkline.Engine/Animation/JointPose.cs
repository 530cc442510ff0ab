namespace Chalkline.Engine.Animation;

/// <summary>The local pose of one animated node.</summary>
public readonly record struct JointPose(Vector3 Position, Quaternion Rotation)
{
    public static JointPose Blend(in JointPose from, in JointPose to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Lerp(from.Rotation, to.Rotation, amount));

    /// <summary>Moves every joint of a pose part of the way to another pose.</summary>
    public static void Blend(Span<JointPose> pose, ReadOnlySpan<JointPose> to, float amount)
    {
        for (var joint = 0; joint < pose.Length; joint++)
            pose[joint] = Blend(pose[joint], to[joint], amount);
    }
}
