/// <summary>Starts dimmed, and after a while fades in once.</summary>
public sealed class AFKFlicker(Element? canvasGroup) : Component
{
    public float TargetAlpha { get; init; } = 0.7f;

    /// <summary>Real seconds.</summary>
    public float DelayBeforeTween { get; init; } = 1f;

    public float TweenDuration { get; init; } = 1f;

    protected override void OnFirstActive()
    {
        if (canvasGroup is null)
        {
            Log.Error("CanvasGroup reference is missing.");
            return;
        }

        canvasGroup.Alpha = TargetAlpha;
        // The fade is created only when the delay is over. With the defaults, alpha holds at 0.7
        // for one second and then takes another second to reach 1.
        Tween.Call(Node, DelayBeforeTween, () => canvasGroup.FadeTo(1f, TweenDuration)).InRealTime();
    }
}
