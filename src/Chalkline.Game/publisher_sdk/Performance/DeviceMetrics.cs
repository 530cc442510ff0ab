namespace Oskra.TorvekSDK.Runtime;

public enum BatteryStatus
{
    Unknown,
    Charging,
    Discharging,
    NotCharging,
    Full,
}

/// <summary>The battery's charge from 0 to 1, or -1 without a reading.</summary>
public readonly record struct BatteryReading(float Level, BatteryStatus Status)
{
    public static BatteryReading None => new(-1, BatteryStatus.Unknown);
}

/// <summary>The charge in percent.</summary>
public sealed class BatteryLevel(MetricSchedule schedule) : PerformanceMetric<float>("BatteryLevel", schedule)
{
    protected override float Measure() => Torvek.Slots.FuncGetBattery().Level * 100;
}

/// <summary>Whether the battery is charging.</summary>
public sealed class BatteryStatusMetric(MetricSchedule schedule) : PerformanceMetric<string>("BatteryStatus", schedule)
{
    protected override string Measure() => Torvek.Slots.FuncGetBattery().Status.ToString();
}

/// <summary>The bytes on the managed heap.</summary>
public sealed class MemoryUsageMetric(MetricSchedule schedule) : PerformanceMetric<long>("AllocatedMemoryInBytes", schedule)
{
    protected override long Measure() => GC.GetTotalMemory(forceFullCollection: false);
}

/// <summary>The collections of all three generations since the metric was made.</summary>
public sealed class GarbageCollectionMetric(MetricSchedule schedule) : PerformanceMetric<int>("GarbageCollectionCount", schedule)
{
    private readonly int _atStart = Collections;

    private static int Collections => GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);

    protected override int Measure() => Collections - _atStart;
}
