namespace Oskra.TorvekSDK.Runtime;

/// <summary>When a metric is calculated: every frame, every so many scaled seconds, or whenever it is read.</summary>
public readonly record struct MetricSchedule(bool IsPeriodic, bool IsFrameBased, float Interval)
{
    public static MetricSchedule OnDemand => default;

    public static MetricSchedule EveryFrame => new(IsPeriodic: false, IsFrameBased: true, Interval: 0);

    public static MetricSchedule Every(float seconds) => new(IsPeriodic: true, IsFrameBased: false, seconds);
}

/// <summary>One figure about the running game.</summary>
public abstract class PerformanceMetricBase(MetricSchedule schedule)
{
    private float _timeSinceLastUpdate;

    /// <summary>Its name in a snapshot.</summary>
    public abstract string Key { get; }

    /// <summary>Null until the first calculation.</summary>
    protected abstract object? CachedValue { get; }

    public abstract void Calculate();

    public bool CalculateOnGetValue() => schedule is { IsPeriodic: false, IsFrameBased: false };

    public void Update(float deltaTime)
    {
        if (schedule.IsFrameBased)
        {
            Calculate();
        }
        else if (schedule.IsPeriodic && (_timeSinceLastUpdate += deltaTime) >= schedule.Interval)
        {
            _timeSinceLastUpdate = 0;
            Calculate();
        }
    }

    public object? GetValue()
    {
        if (CalculateOnGetValue())
            Calculate();
        return CachedValue;
    }
}

/// <summary>A metric that keeps its value unboxed, so that calculating it every frame allocates nothing.</summary>
public abstract class PerformanceMetric<T>(string key, MetricSchedule schedule) : PerformanceMetricBase(schedule)
{
    private (bool IsSet, T Value) _cache;

    public sealed override string Key => key;

    protected sealed override object? CachedValue => _cache.IsSet ? _cache.Value : null;

    public sealed override void Calculate() => _cache = (true, Measure());

    protected abstract T Measure();
}
