/// <summary>The logo: it swells slowly, and answers a tap with a pulse and a ring of light.</summary>
public sealed class SplashScreenLogoWidget(BasicButton iconButton, Element buttonContent, IReadOnlyList<Image> glowImages) : Component, IDisposable
{
    private const float BUTTON_CONTENT_SCALE_UP_VALUE = 1.1f;
    private const float BUTTON_CONTENT_SCALE_DURATION = 0.1f;
    private const float WIDGET_SCALE_TARGET_VALUE = 1.15f;
    private const float WIDGET_SCALE_TARGET_DURATION = 5f;
    private const float GLOW_SCALE_TARGET_DURATION = 0.4f;
    private const float GLOW_SCALE_TARGET_VALUE = 2.5f;

    private int _glowIndex;

    public void AnimateSplashScreen()
    {
        // The rings start at no size, so that none is seen before the first tap.
        foreach (var glow in glowImages)
            glow.Scale = 0f;
        _glowIndex = 0;
        iconButton.Node.ScaleTo(WIDGET_SCALE_TARGET_VALUE, WIDGET_SCALE_TARGET_DURATION);
        ConnectSignals();
    }

    public void ConnectSignals()
    {
        // Clearing first keeps a second call from adding Ping twice, which would play two rings
        // for one tap.
        RemoveSignals();
        iconButton.AddListener(Ping);
    }

    /// <summary>
    /// Clears every listener of the button and not just Ping, so one added elsewhere would go too.
    /// </summary>
    public void RemoveSignals() => iconButton.RemoveAllListeners();

    public void Dispose() => RemoveSignals();

    protected override void OnDestroyed() => RemoveSignals();

    private void Ping()
    {
        var glow = glowImages[_glowIndex];
        // Takes the rings in turn: with three, taps use 0, 1, 2 and then 0 again, so quick taps
        // overlap instead of cutting the last ring short.
        _glowIndex = (_glowIndex + 1) % glowImages.Count;
        // A ring that comes round again may still be moving, and its old tweens would pull against
        // the new ones.
        glow.StopTweens();
        glow.ScaleTo(GLOW_SCALE_TARGET_VALUE, GLOW_SCALE_TARGET_DURATION).From(Vector3.Zero);
        glow.FadeTo(0f, GLOW_SCALE_TARGET_DURATION).From(1f);

        // The pulse scales the content and the slow swell scales the button's node, so stopping
        // the one leaves the other running.
        buttonContent.StopTweens();
        buttonContent.ScaleTo(BUTTON_CONTENT_SCALE_UP_VALUE, BUTTON_CONTENT_SCALE_DURATION).From(Vector3.One)
            .OnComplete(() => buttonContent.ScaleTo(1f, BUTTON_CONTENT_SCALE_DURATION));
    }
}
