/// <summary>Flashes over a video offer that could not be shown for want of a connection.</summary>
public sealed class NoInternetConnectionOverlay(Element canvasGroup, Node iconContainer) : Component
{
    /// <summary>
    /// The last sequence launched, kept so that it can be stopped; null until the first launch.
    /// </summary>
    private Sequence? _animationSequence;

    public void Initialize() => KillAnimation();

    public void AnimateNoInternetWidget()
    {
        KillAnimation();
        LaunchAnimation();
    }

    /// <summary>
    /// Stops the sequence before resetting, since a running tween would overwrite the values set
    /// here.
    /// </summary>
    public void KillAnimation()
    {
        _animationSequence?.Stop();
        canvasGroup.Alpha = 0f;
        iconContainer.Scale = 0f;
    }

    /// <summary>
    /// Expects the hidden state that KillAnimation leaves. The steps add up to one second and end
    /// with the group transparent again.
    /// </summary>
    public void LaunchAnimation() => _animationSequence = new Sequence(Node)
        .Then(canvasGroup.FadeTo(1f, 0.1f))
        .Then(iconContainer.ScaleTo(1f, 0.1f))
        .Pause(0.1f)
        .Then(iconContainer.ScaleTo(1.2f, 0.1f))
        .Then(iconContainer.ScaleTo(1f, 0.2f))
        .Pause(0.3f)
        .Then(canvasGroup.FadeTo(0f, 0.1f));
}
