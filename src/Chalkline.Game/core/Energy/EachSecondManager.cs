/// <summary>The wall clock, and a beat about once a real second for whatever counts down to a date.</summary>
public sealed class EachSecondManager : PersistantSingleton<EachSecondManager>
{
    private readonly TimeProvider _clock = GameEngine.Current.Host.Clock;
    private TimeSpan _timeOffset;

    /// <summary>The date that stands for "not set".</summary>
    public static DateTimeOffset EmptyTime => DateTimeOffset.UnixEpoch;

    public GameEvent OnEachSecond { get; } = new();

    public void Initialize()
    {
        var timer = Node.Attach(new EachSecondTimer(_clock));
        timer.Initialize();
        timer.OnEachSecond.Add(OnEachSecond.Raise);
    }

    /// <summary>Local time with its offset, so that a change of zone or of daylight saving moves no deadline.</summary>
    public DateTimeOffset Now() => _clock.GetLocalNow() + _timeOffset;

    public void MoveTimeForward(TimeSpan span) => _timeOffset += span;

    public void MoveTimeBackward(TimeSpan span) => _timeOffset -= span;

    public void ResetTimeOffset() => _timeOffset = TimeSpan.Zero;
}
