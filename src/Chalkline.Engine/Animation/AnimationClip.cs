/*
 * Bakes a pose source into a table of frames and answers samples by blending two neighbours. The
 * constructor only fixes the number of intervals; the first Sample or RootAt runs Bake through the
 * Lazy, and both use Locate to find the pair of frames. The joints of one frame lie side by side
 * in a single array.
 */
namespace Chalkline.Engine.Animation;

/// <summary>Writes the pose at a time, and answers where the root is then.</summary>
public delegate RootPose PoseSource(float time, Span<JointPose> pose);

/// <summary>A motion sampled into evenly spaced frames the first time it plays, so that its source may be costly.</summary>
public sealed class AnimationClip : Motion
{
    private const float FramesPerSecond = 60f;

    private readonly int _joints;
    private readonly int _intervals;
    private readonly Lazy<(JointPose[] Poses, RootPose[] Roots)> _frames;

    public AnimationClip(int joints, float duration, bool loops, IEnumerable<TimedEvent> events, PoseSource source)
        : base(duration, loops, events)
    {
        _joints = joints;
        // At least one interval, so that even a very short clip has the two frames a blend needs.
        _intervals = Math.Max(1, (int)MathF.Round(duration * FramesPerSecond));
        _frames = new(() => Bake(source));
    }

    public override void Sample(float time, AnimatorValues values, Span<JointPose> pose)
    {
        var (frame, amount) = Locate(time);
        var pair = _frames.Value.Poses.AsSpan(frame * _joints, 2 * _joints);
        for (var joint = 0; joint < _joints; joint++)
            pose[joint] = JointPose.Blend(pair[joint], pair[_joints + joint], amount);
    }

    public override RootPose RootAt(float time)
    {
        var (frame, amount) = Locate(time);
        var roots = _frames.Value.Roots;
        return RootPose.Blend(roots[frame], roots[frame + 1], amount);
    }

    private (int Frame, float Amount) Locate(float time)
    {
        var position = Maths.Clamp01(time / Duration) * _intervals;
        // The end uses the last pair with amount 1: with 30 intervals, position 30 gives frame 29,
        // so frame + 1 stays inside the 31 baked frames.
        var frame = Math.Min((int)position, _intervals - 1);
        return (frame, position - frame);
    }

    private (JointPose[], RootPose[]) Bake(PoseSource source)
    {
        var poses = new JointPose[(_intervals + 1) * _joints];
        var roots = new RootPose[_intervals + 1];
        for (var frame = 0; frame <= _intervals; frame++)
            roots[frame] = source(Duration * frame / _intervals, poses.AsSpan(frame * _joints, _joints));
        return (poses, roots);
    }
}
