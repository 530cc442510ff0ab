namespace Zorvane.UI;

/// <summary>A label that pulses from clear to full and back while it is active.</summary>
public sealed class FadingText : Component
{
    private Tween? _tween;

    public required Label Text { private get; init; }
    public float Duration { private get; init; } = 1f;
    public Ease Ease { private get; init; } = Ease.Linear;

    public void StopAnimation()
    {
        _tween?.Stop();
        _tween = null;
    }

    protected override void OnEnabled()
    {
        StopAnimation();
        Text.Alpha = 0f;
        _tween = Text.FadeTo(1f, Duration).Eased(Ease).Looped(Tween.Forever, LoopMode.PingPong);
    }

    protected override void OnDisabled() => StopAnimation();
}
