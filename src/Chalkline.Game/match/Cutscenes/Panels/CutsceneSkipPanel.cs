/// <summary>Lets a tap anywhere skip a cutscene, and says so after a moment.</summary>
public sealed class CutsceneSkipPanel(Node infoLabel, BasicButton skipCutsceneButton, AFKPumper afkPumper, Element buttonImage) : Component
{
    private const float HintDelay = 1f;
    private const float HintGrowTime = 0.4f;

    public GameEvent OnSkipCutsceneClicked { get; } = new();

    public void Initialize()
    {
        HideButton();
        ConnectSignals();
    }

    public void Restart() => HideButton();

    public void Release()
    {
        HideButton();
        RemoveSignals();
    }

    public void TryToLaunchTapToSkipButton() => ShowButton();

    public void HideButtonAfterCutsceneFinish() => HideButton();

    private void ShowButton()
    {
        Switch(on: true);
        // The tap works straight away, because Switch has already enabled the button; only the
        // hint waits. It starts growing after 1 s, is full size at 1.4 s and then begins to pump.
        infoLabel.ScaleTo(1f, HintGrowTime).Eased(Ease.OutBack).After(HintDelay).OnComplete(afkPumper.LaunchAFKPump);
    }

    private void HideButton()
    {
        // This must come before the scale is reset, since it stops a growth still running or
        // waiting, which would otherwise bring the hint back.
        Switch(on: false);
        infoLabel.Scale = 0f;
    }

    private void Switch(bool on)
    {
        buttonImage.IgnoresPointer = !on;
        afkPumper.StopAnimation();
        skipCutsceneButton.ThisButton.Enabled = on;
        infoLabel.StopTweens();
    }

    private void ConnectSignals() => skipCutsceneButton.AddListener(OnSkipCutsceneClicked.Raise);

    /// <summary>
    /// The delegate names the same method on the same target as the one added, and such delegates
    /// compare equal; a lambda here would not match.
    /// </summary>
    private void RemoveSignals() => skipCutsceneButton.RemoveListener(OnSkipCutsceneClicked.Raise);
}
