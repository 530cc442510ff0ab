using System.Globalization;

namespace Oskra.TorvekSDK.Runtime;

/// <summary>Which metrics a tracker has. The name ends the name of its analytics event.</summary>
public enum TrackingType
{
    Fps,
    Battery,
    System,
}

/// <summary>Whether a tracker takes its snapshots by itself or on request.</summary>
public enum SaveDataType
{
    Periodic,
    Manual,
}

/// <summary>Takes snapshots of some metrics, stamped to the second. Within one second the first value of each metric stands.</summary>
public sealed class TorvekPerformanceTracker(string id, TrackingType type) : Component
{
    private readonly SortedDictionary<string, EventData> _trackData = new(StringComparer.Ordinal);
    private List<PerformanceMetricBase> _activeMetrics = [];
    private SaveDataType _saveDataType;
    private int _saveInterval = 1;
    private float _elapsedSaveTime;
    private int _trackingStartTime;

    public string Id => id;

    public TrackingType Type => type;

    public static string GetCurrentTime() =>
        GameEngine.Current.Host.Clock.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static int GetTimeSinceGameStart() => (int)Time.RealNow;

    public int GetTotalTrackingTime() => GetTimeSinceGameStart() - _trackingStartTime;

    public void StartTracking(List<PerformanceMetricBase> metrics, SaveDataType saveDataType, int saveInterval)
    {
        (_activeMetrics, _saveDataType, _saveInterval) = (metrics, saveDataType, saveInterval);
        _trackingStartTime = GetTimeSinceGameStart();
        if (saveDataType == SaveDataType.Manual)
            SaveMetricsToDictionary();
    }

    public void SaveMetricsToDictionary() => _activeMetrics.ForEach(SaveMetricToDictionary);

    public void SaveMetricToDictionary(PerformanceMetricBase metric)
    {
        var stamp = GetCurrentTime();
        _trackData.TryAdd(stamp, []);
        _trackData[stamp].TryAdd(metric.Key, metric.GetValue());
    }

    /// <summary>Copies of the snapshots, oldest first, after one more of the on-demand metrics.</summary>
    public List<EventData> GetTrackedData()
    {
        _activeMetrics.FindAll(metric => metric.CalculateOnGetValue()).ForEach(SaveMetricToDictionary);
        return [.. _trackData.Select(snapshot => new EventData(snapshot.Value) { ["CreatedAt"] = snapshot.Key })];
    }

    public void ClearTrackedData() => _trackData.Clear();

    protected override void OnUpdate()
    {
        foreach (var metric in _activeMetrics)
            metric.Update(Time.Delta);
        HandlePeriodicSaving(Time.Delta);
    }

    private void HandlePeriodicSaving(float deltaTime)
    {
        if (_saveDataType != SaveDataType.Periodic || _saveInterval <= 0 || (_elapsedSaveTime += deltaTime) < _saveInterval)
            return;

        _elapsedSaveTime = 0;
        SaveMetricsToDictionary();
    }
}
