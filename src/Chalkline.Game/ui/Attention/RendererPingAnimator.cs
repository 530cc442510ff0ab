/// <summary>Flashes something in the world: it appears at once, stays a moment and fades away.</summary>
public sealed class RendererPingAnimator(Visual renderer, Color? targetColor = null)
{
    private const float FadeInDuration = 0.1f;
    private const float FadeOutDuration = 1f;
    private const float AlphaVisible = 0.8f;
    private const float AlphaHidden = 0f;

    private readonly Color _targetColor = targetColor ?? Color.White;
    private Tween? _ping;

    public void Initialize() => KillPingAnimation();

    public void AnimatePing()
    {
        // Stops a ping still fading, which would otherwise go on writing its own alpha over this
        // one.
        KillPingAnimation();
        SetAlpha(AlphaVisible);
        // The fade waits 0.1 seconds at alpha 0.8, then takes 1 second to reach 0, so a ping lasts
        // 1.1 seconds.
        _ping = Tween.Value(renderer.Node, AlphaVisible, AlphaHidden, FadeOutDuration, SetAlpha).After(FadeInDuration);
    }

    public void KillPingAnimation()
    {
        _ping?.Stop();
        SetAlpha(AlphaHidden);
    }

    private void SetAlpha(float alpha)
    {
        renderer.Tint = _targetColor with { A = alpha };
        // At alpha 0 the visual is switched off, so the end of a fade also disables it.
        renderer.Enabled = alpha > AlphaHidden;
    }
}
