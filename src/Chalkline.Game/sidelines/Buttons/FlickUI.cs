/// <summary>Flashes a vignette.</summary>
public sealed class FlickUI(Image vingete) : Component
{
    private Tween? _flash;

    public float FadeDuration { get; init; } = 0.3f;
    public Ease FadeEase { get; init; } = Ease.Linear;

    public void ResetVisuals()
    {
        vingete.StopTweens();
        vingete.Alpha = 0f;
    }

    /// <param name="inverse">Starts fully shown and only fades out.</param>
    /// <param name="isForce">Cuts a running flash short instead of being refused.</param>
    public void Animate(float targetValue, bool resetOnStart, bool inverse, bool isForce)
    {
        if (_flash is { IsPlaying: true } && !isForce)
            return;

        _flash?.Stop();
        if (resetOnStart)
            ResetVisuals();
        _flash = inverse
            ? vingete.FadeTo(0f, FadeDuration).From(1f)
            : new Sequence(vingete)
                .Then(vingete.FadeTo(targetValue, FadeDuration).Eased(FadeEase))
                .Then(vingete.FadeTo(0f, FadeDuration).Eased(FadeEase));
    }
}
