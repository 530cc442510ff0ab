/*
 * Shows three setting rows that grow in one after another, and passes presses of close and rate on
 * as events for its route to act on. Initialize prepares the rows, then connects the listeners,
 * then starts the animation. RemoveSignals undoes the first two and is also what runs when the
 * pop-up's signals are released.
 */
using Zorvane.UI.SettingsUI;

/// <summary>The settings of the main menu: music, sound and vibration, and a button to rate the game.</summary>
public sealed class MainMenuSettingsPopUp(
    PopUpLayer layer,
    MusicSettings musicSettings,
    SoundSettings soundSettings,
    VibrationSetting hapticsSettings,
    IReadOnlyList<InterractibleRect> interractibleRects) : PopUp(layer)
{
    public const float SETTING_WIDGET_ANIMATION_DURATION = 0.12f;
    public const float SETTING_WIDGET_ANIMATION_DELAY_STEP = 0.06f;

    private float _showDelay;

    public GameEvent OnCloseClick { get; } = new();

    /// <summary>Raised by the rate button itself.</summary>
    public GameEvent OnRateUsClick { get; } = new();

    public void Initialize()
    {
        InitializeSettingsControllElements();
        ConnectSignals();
        LaunchSettingsWidgetsAnimationShow();
    }

    public override void ReleasePopUpSignals() => RemoveSignals();

    public void RemoveSignals()
    {
        CloseButton?.RemoveListener(OnCloseClick.Raise);
        foreach (var rect in interractibleRects)
            rect.Release();
        musicSettings.Release();
        soundSettings.Release();
        hapticsSettings.Release();
    }

    /// <summary>Sound first, then music, then vibration, a step apart.</summary>
    public void LaunchSettingsWidgetsAnimationShow()
    {
        // The delay restarts here, so a second launch has the same timing: sound waits 0.06, music
        // 0.12 and vibration 0.18, which ends the last growth at 0.30.
        _showDelay = SETTING_WIDGET_ANIMATION_DELAY_STEP;
        SettingRow[] rows = [musicSettings, soundSettings, hapticsSettings];
        // All rows shrink to nothing first, or the later ones would stand at full size while they
        // wait their turn.
        foreach (var row in rows)
            row.Node.Scale = 0f;

        GrowIn(soundSettings);
        IncrementDelayStep();
        GrowIn(musicSettings);
        IncrementDelayStep();
        GrowIn(hapticsSettings);
    }

    public void IncrementDelayStep() => _showDelay += SETTING_WIDGET_ANIMATION_DELAY_STEP;

    private void InitializeSettingsControllElements()
    {
        musicSettings.Initialize();
        soundSettings.Initialize();
        hapticsSettings.Initialize();
    }

    private void ConnectSignals()
    {
        // Removing first keeps a repeated Initialize from raising one press twice.
        CloseButton?.RemoveListener(OnCloseClick.Raise);
        CloseButton?.AddListener(OnCloseClick.Raise);
        foreach (var rect in interractibleRects)
            rect.Initialize();
    }

    private void GrowIn(SettingRow row) =>
        row.Node.ScaleTo(1f, SETTING_WIDGET_ANIMATION_DURATION).Eased(Ease.OutBack).After(_showDelay);
}
