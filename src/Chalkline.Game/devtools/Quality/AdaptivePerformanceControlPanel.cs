/*
 * Links the graphics-quality panel's controls to whoever runs the measuring. Initialize connects
 * the five buttons to events and hides the panel; a press raises its event and changes nothing on
 * screen by itself. Results come back through the Notify methods and UpdateRecordingData, which
 * write them into the labels, the recording pin and the ping that flashes when a preset changes.
 * The elements are made elsewhere and must all be supplied when the component is created.
 */
using Zorvane.Modules.AdaptivePerformance;

/// <summary>Shows a tester what the automatic graphics quality measures and decides, and lets them overrule it.</summary>
public sealed class AdaptivePerformanceControlPanel : Component
{
    private const float PING_ANIMATION_DURATION = 0.5f;

    public required Element PanelContainer { get; init; }
    public required Button ButtonPresetLow { get; init; }
    public required Button ButtonPresetMedium { get; init; }
    public required Button ButtonPresetHigh { get; init; }
    public required Button StopRecording { get; init; }
    public required Button StartRecording { get; init; }
    public required Color ActiveColor { get; init; }
    public required Color PassiveColor { get; init; }
    public required Element PresetChnagePing { get; init; }
    public required Image IsRecordingPinImage { get; init; }
    public required Label CurrentFrameFPS { get; init; }
    public required Label CurrentFramesCalculatedLabel { get; init; }
    public required Label AvarageFrameFPS { get; init; }
    public required Label PresetChnageContextLabel { get; init; }
    public required Label CurrentPresetNameLabel { get; init; }

    /// <summary>
    /// These ask for a change and do not confirm it: the shown preset stays as it was until
    /// NotifyPresetChanged is called, and the pin until NotifyRecordingStatusUpdated.
    /// </summary>
    public GameEvent OnForceSetPresetLow { get; } = new();
    public GameEvent OnForceSetPresetMedium { get; } = new();
    public GameEvent OnForceSetPresetHigh { get; } = new();
    public GameEvent OnForceRecordingStop { get; } = new();
    public GameEvent OnForceRecordingStart { get; } = new();

    /// <summary>
    /// Must run before the buttons have any effect. It also leaves the panel hidden, until
    /// UpdateDisplayStatus(true).
    /// </summary>
    public void Initialize()
    {
        ButtonPresetLow.Clicked.Add(LaunchPresetLow);
        ButtonPresetMedium.Clicked.Add(LaunchPresetMedium);
        ButtonPresetHigh.Clicked.Add(LaunchPresetHigh);
        StartRecording.Clicked.Add(ForceRecordingStart);
        StopRecording.Clicked.Add(ForceRecordingStop);
        UpdateDisplayStatus(false);
    }

    public void LaunchPresetLow() => OnForceSetPresetLow.Raise();

    public void LaunchPresetMedium() => OnForceSetPresetMedium.Raise();

    public void LaunchPresetHigh() => OnForceSetPresetHigh.Raise();

    public void ForceRecordingStart() => OnForceRecordingStart.Raise();

    public void ForceRecordingStop() => OnForceRecordingStop.Raise();

    public void UpdateDisplayStatus(bool status) => PanelContainer.Active = status;

    /// <summary>
    /// Puts the readings back to dashes and the pin to its passive colour. Whether the panel is
    /// shown does not change.
    /// </summary>
    public void ResetDisplay()
    {
        AvarageFrameFPS.Text = CurrentFrameFPS.Text = CurrentFramesCalculatedLabel.Text = "-";
        CurrentPresetNameLabel.Text = PresetChnageContextLabel.Text = "-";
        CurrentPresetNameLabel.Color = Color.White;
        NotifyRecordingStatusUpdated(false);
        // A fade still running would go on writing the alpha, so it is stopped before the alpha is
        // set to 0.
        PresetChnagePing.StopTweens();
        PresetChnagePing.Alpha = 0;
    }

    /// <summary>
    /// Writes even while the panel is hidden, unlike UpdateRecordingData, so the latest preset and
    /// its reason are there when the panel is opened. The average keeps one decimal: 59.94 reads as
    /// 59.9.
    /// </summary>
    public void NotifyPresetChanged(PresetSettings newPresetSettings, float avgFPS, string context)
    {
        (CurrentPresetNameLabel.Text, CurrentPresetNameLabel.Color) = (newPresetSettings.PresetName, newPresetSettings.PresetColor);
        PresetChnageContextLabel.Text = context;
        AvarageFrameFPS.Text = $"{avgFPS:F1}";
        // Ends the previous flash first, so that two changes in quick succession do not leave two
        // fades driving one alpha; the new one starts again from full.
        PresetChnagePing.StopTweens();
        PresetChnagePing.FadeTo(0, PING_ANIMATION_DURATION).From(1);
    }

    public void NotifyRecordingStatusUpdated(bool isRecording) => IsRecordingPinImage.Color = isRecording ? ActiveColor : PassiveColor;

    /// <summary>Comes every frame, so the texts are made only while somebody can read them.</summary>
    public void UpdateRecordingData(float thisFrameFPS, int framesAmount)
    {
        // While hidden, the labels keep their old texts, and the first update after the panel is
        // shown replaces them.
        if (PanelContainer.Active)
            (CurrentFrameFPS.Text, CurrentFramesCalculatedLabel.Text) = ($"{thisFrameFPS:F1}", $"{framesAmount}");
    }
}
