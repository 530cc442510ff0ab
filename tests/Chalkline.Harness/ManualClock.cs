namespace Chalkline.Harness;

/// <summary>A clock that moves only when frames pass or the test says so.</summary>
public sealed class ManualClock : TimeProvider
{
    private long _monotonicTicks;

    /// <summary>Setting it is a player changing the system clock: the monotonic clock does not notice.</summary>
    public DateTimeOffset Now { get; set; } = new(2030, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time)
    {
        Now += time;
        _monotonicTicks += time.Ticks;
    }

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => _monotonicTicks;
}
