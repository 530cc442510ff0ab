namespace Chalkline.Engine.Timing;

/// <summary>
/// Waits on the frame loop; they resume after the frame's updates. A cancelled wait throws
/// <see cref="OperationCanceledException"/> there instead, so the code after it never runs.
/// </summary>
public static class Wait
{
    public static Task Frame(CancellationToken cancellation = default) => Frames(1, cancellation);

    public static Task Frames(int count, CancellationToken cancellation = default)
    {
        var clock = GameEngine.Current.Clock;
        var due = clock.Frame + count;
        return Until(() => clock.Frame >= due, cancellation);
    }

    /// <summary>Scaled time.</summary>
    public static Task Seconds(float seconds, CancellationToken cancellation = default)
    {
        var clock = GameEngine.Current.Clock;
        var due = clock.Now + seconds - Time.Tolerance;
        return Until(() => clock.Now >= due, cancellation);
    }

    /// <summary>Scaled time.</summary>
    public static Task Milliseconds(int milliseconds, CancellationToken cancellation = default) =>
        Seconds(milliseconds / 1000f, cancellation);

    public static Task RealSeconds(float seconds, CancellationToken cancellation = default)
    {
        var clock = GameEngine.Current.Clock;
        var due = clock.RealNow + seconds - Time.Tolerance;
        return Until(() => clock.RealNow >= due, cancellation);
    }

    /// <summary>Asks once a frame, and never ends inside the call itself.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        GameEngine.Current.Scheduler.Until(condition, cancellation);
}
