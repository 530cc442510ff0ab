/// <summary>Keeps its node pulsing while the game waits for the player.</summary>
public sealed class AFKPumper(float pumpToScale) : Component
{
    private Sequence? _pumpSequence;

    public bool AutoLaunch { get; init; } = true;
    public float PumpDuration { get; init; } = 0.5f;

    /// <summary>How long it stays swollen.</summary>
    public float PumpInterval { get; init; } = 1f;

    public float DelayAfterPumps { get; init; }

    /// <summary>
    /// One cycle swells, holds, shrinks and waits: with the defaults and no delay that is 0.5 + 1 +
    /// 0.5 + 0 = 2 seconds.
    /// </summary>
    public void LaunchAFKPump()
    {
        // Ends a pulse already running, so that two loops don't drive the same scale.
        StopAnimation();
        _pumpSequence = new Sequence(Node)
            .Then(Node.ScaleTo(pumpToScale, PumpDuration))
            .Pause(PumpInterval)
            .Then(Node.ScaleTo(1f, PumpDuration))
            .Pause(DelayAfterPumps)
            .Looped();
    }

    public void StopAnimation()
    {
        // With nothing playing, the scale is left as it is.
        if (_pumpSequence is not { IsPlaying: true })
            return;

        _pumpSequence.Stop();
        _pumpSequence = null;
        // A stop can fall in mid-pulse, so the node is put back to full size.
        Node.Scale = 1f;
    }

    protected override void OnFirstActive()
    {
        if (AutoLaunch)
            LaunchAFKPump();
    }

    protected override void OnDestroyed() => StopAnimation();
}
