/// <summary>
/// Where one foot is through a clip. Between its steps the ball of the foot is pinned to the floor, whatever the root does,
/// and the heel comes up by itself when the leg would not reach.
/// </summary>
internal sealed class FootTrack
{
    private const float HighestHeel = 68f;

    // The heel starts to roll up this many seconds before a step, by so many degrees for each unit of the step's length.
    private const float PushOffTime = 0.12f;
    private const float PushOffPerLength = 16f;
    private const float HighestPushOff = 42f;

    // Twisted further than this from the pelvis, a planted foot pivots on its ball.
    private const float WidestTwist = 48f;

    private static readonly Vector3 DefaultStance = new(0.3f, 0f, 9f);
    private static readonly Vector3 AnkleToToes = AthleteSkeleton.OffsetOf(AthleteBone.RightToes);
    private static readonly float AnkleHeight = AthleteSkeleton.PositionOf(AthleteBone.RightFoot).Y;
    private static readonly float LongestReach = 0.988f * (LegPoser.ThighLength + LegPoser.ShinLength);

    private readonly BodySide _side;
    private readonly PoseCurves _curves;
    private readonly FootStep[] _steps;
    private readonly EasedCurve?[] _keyedPaths;

    // Step i leaves print i for print i + 1.
    private readonly RootPose[] _prints;

    public FootTrack(BodySide side, PoseCurves curves, ClipScript script)
    {
        _side = side;
        _curves = curves;
        _steps = [.. script.Steps.Where(step => step.Foot == side).OrderBy(step => step.From)];
        var stance = (side == BodySide.Left ? script.LeftStance : script.RightStance) ?? DefaultStance;
        _prints = [PrintAt(stance, 0f), .. _steps.Select(step => PrintAt(step.At, step.Under ?? step.To))];

        var keys = script.Keys.Where(key => key.Channel == PoseChannel.LeftFoot + (int)side).ToList();
        _keyedPaths = [.. _steps.Select((_, index) => KeyedPath(index, keys))];
    }

    /// <summary>The foot, and from 0 to 1 how freely it hangs from the shin.</summary>
    public (FootPose Foot, float Freedom) At(float time)
    {
        var index = Array.FindIndex(_steps, step => time < step.To);
        if (index < 0 || time <= _steps[index].From)
            return (Planted(index < 0 ? _steps.Length : index, time), 0f);

        var step = _steps[index];
        var (lift, landing) = (Planted(index, step.From), Planted(index + 1, step.To));
        var progress = Maths.InverseLerp(step.From, step.To, time);
        var eased = Maths.SmoothStep(0f, 1f, progress);
        var (yaw, pitch) = (float.Lerp(lift.Yaw, landing.Yaw, eased), float.Lerp(lift.Pitch, landing.Pitch, eased));
        if (_keyedPaths[index] is not { } path)
        {
            var (start, end) = (_curves.BodyAt(step.From).ToWorld(lift.Ankle), _curves.BodyAt(step.To).ToWorld(landing.Ankle));
            var arc = Vector3.Up * step.Height * MathF.Sin(progress * MathF.PI);
            return (new(_curves.BodyAt(time).ToLocal(Vector3.Lerp(start, end, eased)) + arc, yaw, pitch), 0f);
        }

        var ankle = path.At(time).AsVector3() + _curves.HipsShiftAt(time);
        var settle = MathF.Min(PushOffTime, (step.To - step.From) / 2f);
        var freedom = Maths.SmoothStep(0f, settle, MathF.Min(time - step.From, step.To - time));
        return (new(ankle with { Y = MathF.Max(ankle.Y, AnkleHeight) }, yaw, pitch), freedom);
    }

    private RootPose PrintAt(Vector3 place, float time)
    {
        var sign = SkeletonPose.SignOf(_side);
        return _curves.BodyAt(time).Then(new(new(sign * place.X, 0f, place.Y), sign * place.Z));
    }

    /// <summary>A step's way through the keys within it, measured from the hips so that it keeps up with a leap.</summary>
    private EasedCurve? KeyedPath(int index, List<ChannelKey> keys)
    {
        var step = _steps[index];
        var outward = new Vector4(SkeletonPose.SignOf(_side), 1f, 1f, 1f);
        var within = keys.Where(key => key.Time > step.From && key.Time < step.To)
            .Select(key => (key.Time, key.Value * outward))
            .ToList();
        return within.Count == 0 ? null : new([End(index, step.From), .. within, End(index + 1, step.To)], easesEnds: false);

        (float, Vector4) End(int print, float time) => (time, (Planted(print, time).Ankle - _curves.HipsShiftAt(time)).AsVector4());
    }

    private FootPose Planted(int print, float time)
    {
        var flat = _curves.BodyAt(time).StepTo(_prints[print]);
        var toes = flat.ToWorld(AnkleToToes + Vector3.Up * AnkleHeight);
        var thigh = _side == BodySide.Left ? AthleteBone.LeftThigh : AthleteBone.RightThigh;
        var socket = AthleteSkeleton.PositionOf(AthleteBone.Hips) + _curves.HipsShiftAt(time)
            + _curves.RotationAt(PoseChannel.Pelvis, time) * AthleteSkeleton.OffsetOf(thigh);
        var pelvisYaw = _curves.At(PoseChannel.Pelvis, time).Y;
        var yaw = Math.Clamp(flat.Yaw, pelvisYaw - WidestTwist, pelvisYaw + WidestTwist);

        var foot = WithHeel(MathF.Max(_curves.At(PoseChannel.LeftHeel, _side, time).X, PushOff(print, time)));
        while (foot.Pitch < HighestHeel && Vector3.Distance(socket, foot.Ankle) > LongestReach)
            foot = WithHeel(foot.Pitch + 0.25f);
        return foot;

        FootPose WithHeel(float pitch) => new(toes - Quaternion.Euler(pitch, yaw, 0f) * AnkleToToes, yaw, pitch);
    }

    private float PushOff(int print, float time)
    {
        if (print == _steps.Length)
            return 0f;

        var length = Vector3.Distance(_prints[print].Position, _prints[print + 1].Position);
        var roll = Maths.InverseLerp(_steps[print].From - PushOffTime, _steps[print].From, time);
        return MathF.Min(length * PushOffPerLength, HighestPushOff) * roll * roll;
    }
}
