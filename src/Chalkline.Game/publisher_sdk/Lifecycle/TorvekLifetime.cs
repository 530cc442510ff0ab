/*
 * Works out playtime as a stored total plus the wall-clock time since that total was cached.
 * OnUpdate waits for Torvek to be initialised, loads the total once, and from then on checks the
 * minute checkpoints and the timers for saving and for sending frame rates. Going to the
 * background saves the total, and coming back loads it again with a new start time, which leaves
 * the time away out. OnCreated hooks the component into the hub's lifecycle and session lists and
 * the engine's quit event.
 */
namespace Oskra.TorvekSDK.Runtime._Torvek.EventStructure;

/// <summary>
/// Keeps the total playtime across runs and reports its checkpoints, samples the frame rate, and asks for a new session after a
/// long time in the background.
/// </summary>
public sealed class TorvekLifetime(Preferences preferences, TimeProvider clock) : Component
{
    public const string PlayTimeKey = "TorvekTotalPlayTime";
    public const string FPSTrackerId = "LifetimeFps";

    // Scaled seconds.
    private const float PlaytimeSaveInterval = 600;
    private const float FpsSendInterval = 300;
    private const int FpsSampleInterval = 10;

    private static readonly int[] LifetimeCheckpoints = [1, 3, 5, 10, 15, 20, 30, 60, 120, 240];
    private static readonly EngineLocal<CachedPlaytime> Cache = new(() => new(0, UtcNow));

    /// <summary>
    /// A minute stays current for 60 seconds of frames; without this set its checkpoint would be
    /// reported on each of them.
    /// </summary>
    private readonly HashSet<int> _triggeredCheckpoints = [];
    private float _playtimeSaveElapsed;
    private float _fpsSaveElapsed;
    private bool _hasLoaded;
    /// <summary>
    /// Null unless the game went to the background after the total was loaded and has not come back
    /// yet.
    /// </summary>
    private long? _lastTimeTheGamePaused;

    /// <summary>Whole seconds played since the install.</summary>
    public static int TotalPlaytime => (int)Math.Min((long)Cache.Value.Seconds + SecondsSinceLastCache, int.MaxValue);

    /// <summary>
    /// Reads the wall clock, so a system clock set back would give a negative span; that counts as
    /// 0. Fractions are dropped, so 59.9 gives 59.
    /// </summary>
    public static int SecondsSinceLastCache => (int)Math.Max((UtcNow - Cache.Value.TakenAt).TotalSeconds, 0);

    /// <summary>
    /// The time away must exceed this: exactly 1800 seconds, half an hour, does not time out.
    /// </summary>
    public float SessionTimeoutInSeconds { get; init; } = 1800;

    public Torvek.PerformanceTrackingClass ANALYTICS_PerformanceTracking { get; } = new("TorvekProgression");

    private static DateTimeOffset UtcNow => GameEngine.Current.Host.Clock.GetUtcNow();

    private bool IsTrackingFps => ANALYTICS_PerformanceTracking.IsTrackerExists(FPSTrackerId);

    /// <summary>Sends the samples taken so far and takes no more.</summary>
    public void EndFpsTracking() => ANALYTICS_PerformanceTracking.PerformanceTrackingEnd(FPSTrackerId);

    protected override void OnCreated()
    {
        // Until Load runs, the total is just the seconds since this moment.
        Cache.Value = new(0, UtcNow);

        // First in line, so that the time away is taken off before any sink reads the total.
        Torvek.Slots.ActionsAnalyticsOnAppBecomeActive.Insert(0, OnAppBecomeActive);
        Torvek.Slots.ActionsAnalyticsOnAppEnterBackground.Add(OnAppEnterBackground);
        Torvek.Quiventa.ActionOnSessionRestart.Add(OnSessionRestart);
        GameEngine.Current.Quitting.Add(OnApplicationQuit);
    }

    protected override void OnUpdate()
    {
        // Nothing may be saved before the load, or the few seconds since creation would overwrite
        // the stored total.
        if (_hasLoaded)
        {
            CheckpointsControl();
            SaveInterval();
        }
        else if (Torvek.Instance.Initialized)
        {
            Load();
            _hasLoaded = true;
            StartFpsTracking();
        }
    }

    /// <summary>
    /// Also restarts the count from now, so seconds played since the last save are lost unless Save
    /// came first.
    /// </summary>
    private void Load() => Cache.Value = new(preferences.Get(PlayTimeKey, 0), UtcNow);

    private void Save()
    {
        // The cache stays as it is, so nothing is counted twice: loaded at 1000, a save after 50
        // seconds writes 1050 and one after 60 writes 1060.
        preferences.Set(PlayTimeKey, TotalPlaytime);
        _playtimeSaveElapsed = 0;
    }

    private void CheckpointsControl()
    {
        var minutes = TotalPlaytime / 60;
        // Matches only during the minute itself: 300 to 359 seconds give 5, and 360 gives 6, which
        // is no checkpoint. The order matters, as Add runs only for a minute in the list.
        if (!LifetimeCheckpoints.Contains(minutes) || !_triggeredCheckpoints.Add(minutes))
            return;

        if (Torvek.TorvekConfigObject.quiventa_debugMode)
            Log.Info($"Total Playtime Reached: {minutes} minutes");
        Torvek.Instance.GetInternalProgressionEventsForSDK().ANALYTICS_MinutePlayed(minutes);
        Save();
        // Takes up sampling again if EndFpsTracking had stopped it; otherwise it changes nothing.
        StartFpsTracking();
    }

    private void SaveInterval()
    {
        // Any save resets this timer, so the interval runs from the last save, whatever caused it.
        if ((_playtimeSaveElapsed += Time.Delta) >= PlaytimeSaveInterval)
            Save();
        if ((_fpsSaveElapsed += Time.Delta) >= FpsSendInterval)
            SaveFpsTrackingData();
    }

    private void StartFpsTracking()
    {
        if (IsTrackingFps)
            return;

        ANALYTICS_PerformanceTracking.PerformanceTrackingStart(FPSTrackerId, TrackingType.Fps, SaveDataType.Periodic, FpsSampleInterval);
        _fpsSaveElapsed = 0;
    }

    private void SaveFpsTrackingData()
    {
        ANALYTICS_PerformanceTracking.PerformanceTrackingGetData(FPSTrackerId, cleanup: true);
        _fpsSaveElapsed = 0;
    }

    private void ClearFpsDataWithoutSaving()
    {
        ANALYTICS_PerformanceTracking.ClearWithoutSaving(FPSTrackerId);
        _fpsSaveElapsed = 0;
    }

    private void OnAppEnterBackground()
    {
        if (!_hasLoaded)
            return;

        _lastTimeTheGamePaused = clock.GetTimestamp();
        Save();
    }

    private void OnAppBecomeActive(bool wasInBackground)
    {
        if (!wasInBackground || _lastTimeTheGamePaused is not { } pausedAt)
            return;

        // Cleared so that a second call without a pause in between does not reload and drop the
        // seconds played since.
        _lastTimeTheGamePaused = null;
        // Saved at 1000 and away for 3600 seconds, the total resumes at 1000, not 4600, and the
        // check below finds the session timed out.
        Load();
        if (clock.GetElapsedTime(pausedAt).TotalSeconds > SessionTimeoutInSeconds)
            Torvek.Quiventa.ActionsAnalyticSessionTimeout?.Invoke();
    }

    private void OnSessionRestart()
    {
        // Samples from the session that ended must not count towards the new one.
        if (IsTrackingFps)
            ClearFpsDataWithoutSaving();
        else
            StartFpsTracking();
    }

    // A game closed from the background was saved when it went there, and has not been played since.
    private void OnApplicationQuit()
    {
        if (_hasLoaded && _lastTimeTheGamePaused is null)
            Save();
    }

    private sealed record CachedPlaytime(int Seconds, DateTimeOffset TakenAt);
}
