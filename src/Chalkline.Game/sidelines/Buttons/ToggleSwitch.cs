/// <summary>Turns the slider on its node into a switch: a click slides the knob to the other end.</summary>
public sealed class ToggleSwitch : PointerTarget
{
    private Slider? _slider;
    private Tween? _slide;

    public float AnimationDuration { get; init; } = 0.5f;
    public Ease SlideEase { get; init; } = Ease.InOutSine;
    public Action? OnToggleValueChange { get; set; }

    /// <summary>Called on every frame of a slide.</summary>
    public Action? TransitionEffect { get; set; }

    public bool CurrentValue { get; private set; }
    /// <summary>
    /// Follows the knob during a slide, and stands in for its position when the node has no slider.
    /// </summary>
    public float SliderValue { get; private set; }

    private float EndValue => CurrentValue ? 1f : 0f;

    public void SetStateAndStartAnimation(bool state)
    {
        // Must come first: it stops the running slide and sets CurrentValue, from which EndValue
        // is read.
        ChangeValue(state);
        if (AnimationDuration <= 0f)
        {
            Show(EndValue);
            return;
        }

        // Starts from where the knob is now, so a click in mid-slide turns it back without a jump.
        _slide = Tween.Value(Node, _slider?.Value ?? SliderValue, EndValue, AnimationDuration, Show)
            .Eased(SlideEase)
            .OnUpdate(() => TransitionEffect?.Invoke());
    }

    public void SetInstantState(bool state)
    {
        ChangeValue(state);
        Show(EndValue);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetupSliderComponent();
    }

    protected override void OnClicked() => SetStateAndStartAnimation(!CurrentValue);

    private void ChangeValue(bool state)
    {
        // A state can be set before OnCreated has looked up the slider.
        if (_slider is null)
            SetupSliderComponent();
        _slide?.Stop();
        // An unchanged state does not call OnToggleValueChange, though the caller still moves the
        // knob to its end.
        if (state == CurrentValue)
            return;

        CurrentValue = state;
        OnToggleValueChange?.Invoke();
    }

    /// <summary>
    /// The slider is made non-interactable, so that the switch alone moves the knob.
    /// </summary>
    private void SetupSliderComponent()
    {
        _slider = Node.Get<Slider>();
        if (_slider is null)
            Log.Info("No slider found!");
        else
            _slider.Interactable = false;
    }

    private void Show(float value)
    {
        SliderValue = value;
        _slider?.Value = value;
    }
}
