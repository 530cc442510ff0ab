namespace Zorvane.Modules.AdaptivePerformance;

/// <inheritdoc cref="IAdaptivePerformanceService"/>
public sealed class AdaptivePerformanceService(
    AdaptivePerformanceConfig config,
    AdaptivePerformanceControlPanel controlPanel,
    ISaveLoadSystem saveLoadSystem,
    SceneLoader sceneLoader) : Component, IAdaptivePerformanceService
{
    public const string AUTO_SET_KEY = "AUTO";
    public const string MANUAL_SET_KEY = "MANUAL";

    private static readonly EngineLocal<GameEvent<int>> QualityChange = new(() => new());

    private readonly PresetSettings[] _settings = [config.HighQualityPreset, config.MediumQualityPreset, config.LowQualityPreset];
    private bool _isRecorded = true;
    private bool _displayControlPanelStatus;
    private bool _autoQualityEnabled;
    private int _curCheckFPSIndex;
    private float? _windowTimeLeft;
    private double _recordFPS;
    private int _recordFrame;

    // What the next start begins with: the preset chosen at start or by a step down, never one forced by a tester.
    private PresetSettings _startingPreset = config.HighQualityPreset;

    /// <summary>Raised with the new quality level on an automatic step down.</summary>
    public static GameEvent<int> OnQualityChangeEvent => QualityChange.Value;

    public PresetSettings CurGraphicPreset { get; private set; } = config.HighQualityPreset;

    private AdaptivePerformanceSaveData Record => saveLoadSystem.Require<AdaptivePerformanceSaveData>(SaveDataIds.ADAPTIVE_PERFORMANCE);

    private (GameEvent Event, Action Listener)[] Connections =>
    [
        (sceneLoader.OnLevelStartLoading, PauseRecording),
        (sceneLoader.OnLevelLoaded, ResumeRecording),
        (controlPanel.OnForceSetPresetLow, ForceSetPresetLow),
        (controlPanel.OnForceSetPresetMedium, ForceSetPresetMedium),
        (controlPanel.OnForceSetPresetHigh, ForceSetPresetHigh),
        (controlPanel.OnForceRecordingStart, ForceCalculationsStart),
        (controlPanel.OnForceRecordingStop, ForceCalculationsStop),
    ];

    public static void SetScreenResolution(float screenResolutionPercent) => Display.Current.RenderScale = screenResolutionPercent;

    public void Initialize()
    {
        foreach (var (source, listener) in Connections)
            source.Add(listener);
        controlPanel.Initialize();
        controlPanel.ResetDisplay();
        Apply(_startingPreset = Nearest(Record.QualitySettings));
        _autoQualityEnabled = Record.AutoQualitySettings;
        if (_autoQualityEnabled)
            EnableAutoSettings();
    }

    public void UpdateControlPanelStatus() => controlPanel.UpdateDisplayStatus(_displayControlPanelStatus = !_displayControlPanelStatus);

    public void EnableAutoSettings() => StartWindow();

    public void DisableAutoSettings() => _windowTimeLeft = null;

    /// <summary>For stretches that say nothing about the game's own speed, such as a load or an ad.</summary>
    public void PauseRecording() => _isRecorded = false;

    public void ResumeRecording() => _isRecorded = true;

    public void ForceSetPresetHigh() => Force(config.HighQualityPreset);

    public void ForceSetPresetMedium() => Force(config.MediumQualityPreset);

    public void ForceSetPresetLow() => Force(config.LowQualityPreset);

    public void ForceCalculationsStart()
    {
        controlPanel.ResetDisplay();
        EnableAutoSettings();
    }

    public void ForceCalculationsStop()
    {
        controlPanel.ResetDisplay();
        DisableAutoSettings();
    }

    /// <summary>Whether the automatic step down is switched on.</summary>
    public bool AutoQualityEnabled => _autoQualityEnabled;

    /// <summary>
    /// Starts the automatic step down when it is switched on and was off, and stops it when it is switched off and was on. The
    /// switch then holds what it was set to, so that it always says whether the stepping runs.
    /// </summary>
    public void OnAutoQualitySettingsChanged(bool autoQualitySettingsEnabled)
    {
        if (autoQualitySettingsEnabled && !_autoQualityEnabled)
            EnableAutoSettings();
        else if (!autoQualitySettingsEnabled && _autoQualityEnabled)
            DisableAutoSettings();

        _autoQualityEnabled = autoQualitySettingsEnabled;
    }

    /// <summary>Applies the preset nearest to a quality level, unless it is the one in force.</summary>
    public void OnQualityLevelSettingsChanged(int qualityLevel)
    {
        var nearest = Nearest(qualityLevel);
        if (nearest.QualityLevel != CurGraphicPreset.QualityLevel)
            Apply(_startingPreset = nearest);
    }

    protected override void OnUpdate()
    {
        if (_windowTimeLeft is null)
            return;

        if (_isRecorded && Time.RealDelta > 0)
        {
            var rate = 1 / Time.RealDelta;
            _recordFPS += rate;
            controlPanel.UpdateRecordingData(rate, ++_recordFrame);
        }

        if ((_windowTimeLeft -= Time.Delta) > 0)
            return;

        if (_recordFrame > 0)
            Choose((float)(_recordFPS / _recordFrame));
        _curCheckFPSIndex++;
        StartWindow();
    }

    protected override void OnDestroyed()
    {
        foreach (var (source, listener) in Connections)
            source.Remove(listener);
    }

    // Of two presets equally near, the higher.
    private PresetSettings Nearest(int qualityLevel) => _settings.MinBy(preset => Math.Abs((long)preset.QualityLevel - qualityLevel))!;

    private void StartWindow()
    {
        _curCheckFPSIndex = config.CheckFPSPause.ClampWithSize(_curCheckFPSIndex);
        (_windowTimeLeft, _recordFPS, _recordFrame) = (config.CheckFPSPause[_curCheckFPSIndex], 0, 0);
        controlPanel.NotifyRecordingStatusUpdated(true);
    }

    private void Choose(float avgFPS)
    {
        var isTooSlow = MathF.Round(avgFPS) < config.TargetFPS && config.TargetFPS - avgFPS > config.SetDownSettingsOffset;
        var lower = Array.Find(_settings, preset => preset.IsAutoChange && preset.QualityLevel < CurGraphicPreset.QualityLevel);
        if (isTooSlow && lower is not null)
        {
            Apply(lower);
            if (lower.QualityLevel < _startingPreset.QualityLevel)
                _startingPreset = lower;
            OnQualityChangeEvent.Raise(lower.QualityLevel);
        }

        Record.QualitySettings = _startingPreset.QualityLevel;
        saveLoadSystem.Save<AdaptivePerformanceSaveData>(SaveDataIds.ADAPTIVE_PERFORMANCE);
        controlPanel.NotifyPresetChanged(CurGraphicPreset, avgFPS, AUTO_SET_KEY);
    }

    private void Force(PresetSettings preset)
    {
        Apply(preset);
        controlPanel.NotifyPresetChanged(preset, 0, MANUAL_SET_KEY);
    }

    private void Apply(PresetSettings preset)
    {
        CurGraphicPreset = preset;
        Display.Current.Quality = (QualityLevel)preset.QualityLevel;
        SetScreenResolution(preset.ScreenResolutionPercent);
    }
}
