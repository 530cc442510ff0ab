/// <summary>Beats at most once a second on the monotonic clock, which setting the date cannot silence. Missed beats are not replayed.</summary>
public sealed class EachSecondTimer(TimeProvider clock) : Component
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1);

    private bool _initialized;
    private long _lastUpdateTime;

    public GameEvent OnEachSecond { get; } = new();

    public void Initialize()
    {
        _lastUpdateTime = clock.GetTimestamp();
        _initialized = true;
    }

    protected override void OnUpdate()
    {
        if (!_initialized || clock.GetElapsedTime(_lastUpdateTime) < Period)
            return;

        _lastUpdateTime = clock.GetTimestamp();
        OnEachSecond.Raise();
    }
}
