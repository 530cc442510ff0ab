using static Oskra.TorvekSDK.Runtime.TorvekPerformanceTrackerFactory;

namespace Oskra.TorvekSDK.Runtime;

public sealed partial class Torvek
{
    /// <summary>Starts and ends performance trackers, and sends their snapshots to the publisher's analytics client.</summary>
    public sealed class PerformanceTrackingClass(string debugName)
    {
        public void PerformanceTrackingStart(string trackerId, TrackingType type, SaveDataType saveDataType, int saveInterval = 1)
        {
            Note($"Start start for {trackerId}");
            CreateTracker(Instance.Node, trackerId, type, saveDataType, saveInterval);
            Note($"Start end for {trackerId}");
        }

        /// <summary>The tracker's snapshots. With <paramref name="cleanup"/> they are also sent, and then dropped.</summary>
        public List<EventData> PerformanceTrackingGetData(string trackerId, bool cleanup = false)
        {
            Note($"Get start for {trackerId}");
            var tracker = GetTracker(trackerId);
            var data = tracker?.GetTrackedData() ?? [];
            if (tracker is null)
            {
                Note($"Get: {trackerId} does not exist");
            }
            else if (cleanup)
            {
                Send(tracker, data);
                tracker.ClearTrackedData();
            }

            Note($"Get end for {trackerId}");
            return data;
        }

        public void PerformanceTrackingEnd(string trackerId)
        {
            Note($"End start for {trackerId}");
            if (GetTracker(trackerId) is { } tracker)
            {
                Send(tracker, tracker.GetTrackedData());
                DestroyTracker(trackerId);
            }

            Note($"End end for {trackerId}");
        }

        public void SaveMetrics(string trackerId) => GetTracker(trackerId)?.SaveMetricsToDictionary();

        public void ClearWithoutSaving(string trackerId) => GetTracker(trackerId)?.ClearTrackedData();

        public bool IsTrackerExists(string trackerId) => GetTracker(trackerId) is not null;

        private static void Send(TorvekPerformanceTracker tracker, List<EventData> data) =>
            Quiventa.ActionAnalyticsPerformance?.Invoke(tracker.Type.ToString(), tracker.Id, data);

        private void Note(string text) => Log.Info($"{debugName}.ANALYTICS_PerformanceTracking{text}");
    }
}
