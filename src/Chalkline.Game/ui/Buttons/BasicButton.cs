/// <summary>
/// What screens listen to. Every click gives the same feedback in the same order, pump, sound and tap, and only then runs
/// the screen's handlers. <see cref="ButtonMaker"/> puts one on an element.
/// </summary>
public sealed class BasicButton : Component, IDisposable
{
    private const float PumpScale = 0.8f;
    private const float PumpSeconds = 0.1f;

    private readonly ButonsSoundsService _buttonsSoundsService;
    private readonly CustomHapticsService _customHapticsService;
    private readonly GameEvent _clickAction = new();

    public BasicButton(Button thisButton, ButonsSoundsService soundsService, CustomHapticsService hapticService)
    {
        (ThisButton, _buttonsSoundsService, _customHapticsService) = (thisButton, soundsService, hapticService);
        foreach (var step in ClickSteps)
            thisButton.Clicked.Add(step);
    }

    public Button ThisButton { get; }
    /// <summary>
    /// Read at each click, so a new value counts from the next click on.
    /// </summary>
    public ButtonClickType SoundType { get; set; } = ButtonClickType.ClickLight;
    public bool Pumps { get; set; }

    /// <summary>
    /// Each read makes new delegates, but delegates to the same method of the same object are
    /// equal, so Dispose can remove what the constructor added.
    /// </summary>
    private Action[] ClickSteps => [AnimateButtonPump, LaunchButtonSoundClick, LaunchButtonHaptic, LaunchAction];

    public void AddListener(Action action) => _clickAction.Add(action);

    public void RemoveListener(Action action) => _clickAction.Remove(action);

    /// <summary>
    /// Clears only the screen's handlers. Pump, sound and tap hang on ThisButton.Clicked and go on.
    /// </summary>
    public void RemoveAllListeners() => _clickAction.Clear();

    public void AnimateButtonPump()
    {
        if (!Pumps)
            return;

        var node = ThisButton.Node;
        // A second click can come in mid-pump, so the old tweens are stopped and the size reset,
        // or the new pump would start from a shrunken button.
        node.StopTweens();
        node.Scale = 1f;
        // Down to 0.8 in 0.1 seconds and back in another 0.1.
        new Sequence(node).Then(node.ScaleTo(PumpScale, PumpSeconds)).Then(node.ScaleTo(1f, PumpSeconds));
    }

    public void LaunchButtonSoundClick() => _buttonsSoundsService.PlaySound(SoundType);

    public void LaunchButtonHaptic() => _customHapticsService.TapUI();

    public void LaunchAction() => _clickAction.Raise();

    /// <summary>
    /// Takes the four steps off the button, after which its clicks no longer reach the listeners,
    /// though these stay in _clickAction.
    /// </summary>
    public void Dispose()
    {
        foreach (var step in ClickSteps)
            ThisButton.Clicked.Remove(step);
    }

    protected override void OnDestroyed() => Dispose();
}
