/// <summary>A developer's stepper for a time multiplier: slower, faster and the value between them.</summary>
public sealed class CustomTimeWidget(Button increaseTimeButton, Button decreaseTimeButton, Label timeScaleLabel, float timeStep = 0.5f)
    : Component
{
    private const float START_TIME_SCALE = 1f;
    private const float TOP_TIME_SCALE = 2f;
    private const float BOTTOM_TIME_SCALE = 0.5f;

    /// <summary>
    /// Holds 0 until Initialize shows the starting value.
    /// </summary>
    private float _currentTimeScaleMultiplyer;

    public GameEvent<float> OnTimeScaleChanged { get; } = new();

    /// <summary>
    /// Clearing first keeps a second call from making each press step twice, but it also drops
    /// listeners that others put on these buttons. The starting value goes through Show, so no
    /// event is raised for it.
    /// </summary>
    public void Initialize()
    {
        increaseTimeButton.Clicked.Clear();
        decreaseTimeButton.Clicked.Clear();
        increaseTimeButton.Clicked.Add(DetetctClickIncreaseTime);
        decreaseTimeButton.Clicked.Add(DetetctClickDecreaseTime);
        Show(START_TIME_SCALE);
    }

    private void DetetctClickIncreaseTime()
    {
        // With the default step, presses go from 1 to 1.5 to 2; at 2 a press changes nothing and
        // raises no event.
        if (_currentTimeScaleMultiplyer < TOP_TIME_SCALE)
            StepBy(timeStep);
    }

    private void DetetctClickDecreaseTime()
    {
        if (_currentTimeScaleMultiplyer > BOTTOM_TIME_SCALE)
            StepBy(-timeStep);
    }

    private void StepBy(float step)
    {
        // The new value is stored before the event, which then carries it.
        Show(_currentTimeScaleMultiplyer + step);
        OnTimeScaleChanged.Raise(_currentTimeScaleMultiplyer);
    }

    private void Show(float multiplier)
    {
        _currentTimeScaleMultiplyer = multiplier;
        // Invariant formatting writes 1.5x with a point in every culture.
        timeScaleLabel.Text = FormattableString.Invariant($"{multiplier}x");
    }
}
