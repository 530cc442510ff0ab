/// <summary>One country in the grid: its flag and short name, marked while it is chosen.</summary>
public sealed class CounrySelectionWidget(
    Image countryImage, Label countryShortName, BasicButton widgetButton, Node selectionMark, Node selectionOutline) : Component
{
    private const float PressScale = 0.8f;
    private const float PressSeconds = 0.1f;
    private const float ShakeDegrees = 10f;
    private const float ShakeStepSeconds = 0.1f;

    /// <summary>
    /// Holds the shake only. The press in DetectClick runs in a sequence of its own that is not
    /// kept.
    /// </summary>
    private Sequence? _rotationSequence;

    public CountryConfig? ThisCountryConfig { get; private set; }

    public GameEvent<CounrySelectionWidget> OnWidgetClicked { get; } = new();

    /// <summary>
    /// The mark itself is the state, so there is no separate flag to keep in step with it.
    /// </summary>
    public bool IsSelected => selectionMark.Active;

    public void Initialize(CountryConfig config)
    {
        ThisCountryConfig = config;
        countryImage.Sprite = config.CountryData.CountryFlagIcon;
        countryShortName.Text = config.CountryData.CountryShortName;
        // Clearing the listeners first lets a widget be given another country without one click
        // being reported twice.
        widgetButton.RemoveAllListeners();
        widgetButton.AddListener(DetectClick);
        RemoveSelection();
    }

    public void RemoveSelection()
    {
        selectionOutline.Active = false;
        selectionMark.Active = false;
    }

    public void SetAsSelected()
    {
        selectionOutline.Active = true;
        selectionMark.Active = true;
    }

    /// <summary>A short shake from the rest pose, to say that a choice is waiting.</summary>
    public void LaunchShakeAnimation()
    {
        var button = widgetButton.ThisButton.Node;
        _rotationSequence?.Stop();
        // A shake or press cut short leaves the button tilted or shrunk, so it is put back to rest
        // before the next one starts.
        button.StopTweens();
        (button.Scale, button.LocalRotation) = (1f, Quaternion.Identity);
        // Turns to 10, -10, 10 and back to 0 degrees in four steps of 0.1 s, 0.4 s in all. Ending
        // on 0 is what leaves the flag upright.
        _rotationSequence = new Sequence(button)
            .Then(Turn(button, ShakeDegrees))
            .Then(Turn(button, -ShakeDegrees))
            .Then(Turn(button, ShakeDegrees))
            .Then(Turn(button, 0f));
    }

    private void DetectClick()
    {
        var button = widgetButton.ThisButton.Node;
        _rotationSequence?.Stop();
        button.StopTweens();
        (button.Scale, button.LocalRotation) = (1f, Quaternion.Identity);
        new Sequence(button).Then(button.ScaleTo(PressScale, PressSeconds)).Then(button.ScaleTo(1f, PressSeconds));
        // Raised at once, without waiting for the 0.2 s press to play out. The widget does not
        // mark itself; the panel answers by calling SetAsSelected or RemoveSelection.
        OnWidgetClicked.Raise(this);
    }

    private static ValueTween<Quaternion> Turn(Node button, float degrees) => button.LocalRotateTo(new(0f, 0f, degrees), ShakeStepSeconds);
}
