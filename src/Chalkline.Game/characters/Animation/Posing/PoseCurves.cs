/// <summary>
/// A script's channels over time. Positions are in body space: on the floor under the root, turned by the clip's spin as well.
/// </summary>
internal sealed class PoseCurves(ClipScript script)
{
    private readonly EasedCurve[] _curves =
    [
        .. Enum.GetValues<PoseChannel>().Select(channel => new EasedCurve(
            script.Keys.Where(key => key.Channel == channel).Select(key => (key.Time, key.Value)),
            easesEnds: channel != PoseChannel.Travel)),
    ];

    public Vector4 At(PoseChannel channel, float time) => _curves[(int)channel].At(time);

    /// <summary>The left or the right one of a pair of channels.</summary>
    public Vector4 At(PoseChannel left, BodySide side, float time) => At(left + (int)side, time);

    public RootPose RootAt(float time) => new(At(PoseChannel.Travel, time).AsVector3(), At(PoseChannel.Turn, time).X);

    /// <summary>Where body space lies on the clip's floor.</summary>
    public RootPose BodyAt(float time) => RootAt(time).Then(new(Vector3.Zero, At(PoseChannel.Spin, time).X));

    /// <summary>How far the hips are from where they stand in the bind pose.</summary>
    public Vector3 HipsShiftAt(float time) => At(PoseChannel.Hips, time).AsVector3();

    /// <summary>A channel of lean forwards, twist to the right and tilt to the right.</summary>
    public Quaternion RotationAt(PoseChannel channel, float time)
    {
        var angles = At(channel, time);
        return Quaternion.Euler(angles.X, angles.Y, -angles.Z);
    }

    /// <summary>Where the hands hold the ball, or would if it were not away on a bounce.</summary>
    public Vector3 HeldBallAt(float time) => At(PoseChannel.Ball, time).AsVector3() + HipsShiftAt(time);
}
