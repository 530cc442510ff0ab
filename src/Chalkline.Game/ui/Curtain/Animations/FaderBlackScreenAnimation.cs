/*
 * Fades one content element between alpha 0 and 1 while a circle turns on it. Show and Hide share
 * Fade, which stops the content's running tweens first, so two fades do not pull at one alpha. The
 * spin loops without end, so its tween is kept in a field for the next show or a finished hide to
 * stop.
 */
namespace Zorvane.SceneFader;

/// <summary>A dark screen that fades in, with a turning circle and a loading label.</summary>
public sealed class FaderBlackScreenAnimation(Element content, Image circle, LoadingLabel loadingText) : BaseSceneFaderAnimation
{
    private Tween? _rotateCircleTween;

    public float FadeTime { get; init; } = 0.5f;

    public Ease FadeEase { get; init; } = Easing.Default;

    public float CircleRotateTime { get; init; } = 5f;

    public override void Show(Action? callback)
    {
        Fade(1f, callback).OnUpdate(loadingText.Refresh);
        _rotateCircleTween?.Stop();
        _rotateCircleTween = circle.SpinBy(new(0f, 0f, -360f), CircleRotateTime).Looped();
    }

    public override void Hide(Action? callback) => Fade(0f, () =>
    {
        // Waits for the fade to end, so the circle still turns while it can be seen.
        _rotateCircleTween?.Stop();
        callback?.Invoke();
    });

    public override void ShowImmediately()
    {
        Node.Active = true;
        content.Alpha = 1f;
    }

    public override void HideImmediately() => content.Alpha = 0f;

    private Tween Fade(float alpha, Action? callback)
    {
        content.StopTweens();
        return content.FadeTo(alpha, FadeTime).Eased(FadeEase).OnComplete(() => callback?.Invoke());
    }
}
