namespace Oskra.TorvekSDK.Runtime;

/// <summary>Makes performance trackers and keeps them by id.</summary>
public static class TorvekPerformanceTrackerFactory
{
    private static readonly EngineLocal<Dictionary<string, TorvekPerformanceTracker>> _trackers = new(() => []);

    /// <summary>An id that is taken keeps its tracker, with the settings it has.</summary>
    public static TorvekPerformanceTracker? CreateTracker(
        Node parent, string id, TrackingType type, SaveDataType saveDataType, int saveInterval)
    {
        if (GetTracker(id) is { } existing)
        {
            Log.Warning($"Tracker with ID '{id}' already exists. : {existing.Node}");
            return existing;
        }

        if (GetMetrics(type, saveDataType, saveInterval) is not { } metrics)
            return null;

        var tracker = parent.Add(new Node($"Tracker_{type}_{id}")).Attach(new TorvekPerformanceTracker(id, type));
        tracker.StartTracking(metrics, saveDataType, saveInterval);
        return _trackers.Value[id] = tracker;
    }

    public static List<PerformanceMetricBase>? GetMetrics(TrackingType type, SaveDataType saveDataType, int saveInterval)
    {
        var schedule = saveDataType == SaveDataType.Periodic ? MetricSchedule.Every(saveInterval) : MetricSchedule.OnDemand;
        return type switch
        {
            _ when !Enum.IsDefined(type) => null,
            _ when !Enum.IsDefined(saveDataType) => [],
            TrackingType.Fps => [new AverageFPSMetric(), new CurrentFPSMetric(schedule)],
            TrackingType.Battery => [new BatteryLevel(schedule), new BatteryStatusMetric(schedule)],
            _ => [new GarbageCollectionMetric(schedule), new MemoryUsageMetric(schedule)],
        };
    }

    public static TorvekPerformanceTracker? GetTracker(string id) =>
        _trackers.Value.GetValueOrDefault(id) is { IsDestroyed: false } tracker ? tracker : null;

    public static void DestroyTracker(string id)
    {
        if (_trackers.Value.Remove(id, out var tracker))
            tracker.Node.Destroy();
        else
            Log.Warning($"Tracker with ID '{id}' does not exist.");
    }
}
