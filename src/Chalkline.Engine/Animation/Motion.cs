namespace Chalkline.Engine.Animation;

/// <summary>A named moment of a motion, in seconds from its start.</summary>
public readonly record struct TimedEvent(float Time, string Name);

/// <summary>What an animator state plays. Motions never change, so any number of animators and threads share one.</summary>
public abstract class Motion(float duration, bool loops, IEnumerable<TimedEvent> events)
{
    public float Duration { get; } = duration > 0f ? duration : throw new ArgumentOutOfRangeException(nameof(duration));

    public bool Loops { get; } = loops;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<TimedEvent> Events { get; } = [.. events.OrderBy(moment => moment.Time)];

    /// <summary>Writes the pose at a time from 0 to <see cref="Duration"/>, one entry for each animated node.</summary>
    public abstract void Sample(float time, AnimatorValues values, Span<JointPose> pose);

    /// <summary>Where the root has got to at a time from 0 to <see cref="Duration"/>.</summary>
    public virtual RootPose RootAt(float time) => default;
}
