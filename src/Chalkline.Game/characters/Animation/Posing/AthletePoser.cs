/// <summary>Turns a clip's script into joint poses: the bones, then the ball's pivot, then the ball.</summary>
internal sealed class AthletePoser
{
    /// <summary>
    /// The bones fill the first BoneCount places of a pose, and the last two are the pivot and the
    /// ball. Pose writes those two from the end of its span, so the span has to be exactly this
    /// long for them to follow the bones.
    /// </summary>
    public const int JointCount = AthleteSkeleton.BoneCount + 2;

    // How much of its average speed the ball has as it leaves the hand; it gains the rest on the way down.
    private const float PushSpeed = 0.65f;

    private readonly PoseCurves _curves;
    private readonly BallBounce[] _bounces;
    /// <summary>
    /// Shared by the trunk, arms and legs and overwritten on every Pose, so one poser can't work on
    /// two poses at once.
    /// </summary>
    private readonly SkeletonPose _skeleton = new();
    private readonly ArmPoser[] _arms;
    private readonly LegPoser[] _legs;

    public AthletePoser(ClipScript script)
    {
        _curves = new(script);
        _bounces = script.Bounces;
        _arms = [new(BodySide.Left, _curves), new(BodySide.Right, _curves)];
        _legs = [new(BodySide.Left, _curves, script), new(BodySide.Right, _curves, script)];
    }

    /// <summary>
    /// The trunk comes first because the arms start from the chest and the legs from the hips.
    /// Travel and turn are not in the joints but in the returned root.
    /// </summary>
    public RootPose Pose(float time, Span<JointPose> pose)
    {
        PoseTrunk(time);
        foreach (var arm in _arms)
            arm.Pose(time, _skeleton);
        foreach (var leg in _legs)
            leg.Pose(time, _skeleton);

        // Only the hips take the spin; the other bones are written relative to their parents and
        // inherit it.
        _skeleton.WriteLocal(SpinAt(time), pose);
        (pose[^2], pose[^1]) = BallOnPivot(time);
        return _curves.RootAt(time);
    }

    /// <summary>
    /// Reads the curves and bounces but not the skeleton, so it needs no Pose before it. At exactly
    /// From or To the ball is still in the hands.
    /// </summary>
    public JointPose BallAt(float time)
    {
        var (position, roll) = (_curves.HeldBallAt(time), 0f);
        if (Array.Find(_bounces, bounce => bounce.From < time && time < bounce.To) is { } trip)
        {
            // Each half of the trip is measured from its own hand, so way is 0 at the hand and 1
            // at the floor both falling and rising.
            var handTime = time < trip.Contact ? trip.From : trip.To;
            var way = Maths.InverseLerp(handTime, trip.Contact, time);
            position += new Vector3(trip.Aside.X, 0f, trip.Aside.Y) * way;
            // Halfway in time to the floor, way is 0.5 and the ball has covered 0.5 * 0.825, or
            // about 41%, of the drop. The hand's height is taken at handTime, so later hip
            // movement doesn't shift the arc.
            position.Y = float.Lerp(_curves.HeldBallAt(handTime).Y, CourtMeasures.BallRadius, way * float.Lerp(PushSpeed, 1f, way));
            // One whole turn for each trip, so the ball is back at its held rotation when it is
            // caught.
            roll = 360f * Maths.InverseLerp(trip.From, trip.To, time);
        }

        return new(SpinAt(time) * position, SpinAt(time) * Quaternion.Euler(roll, 0f, 0f));
    }

    /// <summary>Hung from between the shoulders, the ball swings with the arms in a cross-fade, not through the head.</summary>
    private (JointPose Pivot, JointPose Ball) BallOnPivot(float time)
    {
        var (ball, spin) = (BallAt(time), SpinAt(time));
        var shoulders = (_skeleton.PositionOf(AthleteBone.LeftUpperArm) + _skeleton.PositionOf(AthleteBone.RightUpperArm)) / 2f;
        // The ball already carries the spin and the skeleton doesn't, so the spin is undone before
        // the two are compared.
        var reach = spin.Inverted * ball.Position - shoulders;
        // The pivot aims its forward axis at the ball, which then needs only a distance along it.
        // Pivot and ball together give BallAt again.
        var swing = spin * Quaternion.Between(Vector3.Forward, reach);
        return (new(spin * shoulders, swing), new(Vector3.Forward * reach.Length(), swing.Inverted * ball.Rotation));
    }

    private Quaternion SpinAt(float time) => Quaternion.Euler(0f, _curves.At(PoseChannel.Spin, time).X, 0f);

    private void PoseTrunk(float time)
    {
        var pelvis = _curves.RotationAt(PoseChannel.Pelvis, time);
        var chest = _curves.RotationAt(PoseChannel.Chest, time);
        var head = _curves.RotationAt(PoseChannel.Head, time);
        _skeleton.HipsPosition = AthleteSkeleton.PositionOf(AthleteBone.Hips) + _curves.HipsShiftAt(time);
        _skeleton[AthleteBone.Hips] = pelvis;
        // The channels hold rotations in body space, not relative to the bone below, so the head
        // keeps its aim when the chest turns. Spine and neck have no channel and are blended from
        // their neighbours.
        _skeleton[AthleteBone.Spine] = Quaternion.Slerp(pelvis, chest, 0.5f);
        _skeleton[AthleteBone.Chest] = chest;
        _skeleton[AthleteBone.Neck] = Quaternion.Slerp(chest, head, 0.45f);
        _skeleton[AthleteBone.Head] = head;
    }
}
