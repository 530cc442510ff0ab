/// <summary>Fades an image up and down for ever.</summary>
public sealed class AFKFader(Image image) : Component
{
    private Sequence? _fade;

    public float FromAlpha { get; init; } = 0.2f;
    public float ToAlpha { get; init; } = 1f;
    public float Duration { get; init; } = 1f;

    public void LaunchFadeAnimation()
    {
        // A looped sequence does not end by itself, so the earlier one is stopped before a second
        // would write the same alpha.
        _fade?.Stop();
        _fade = new Sequence(image).Then(image.FadeTo(ToAlpha, Duration).From(FromAlpha)).Then(image.FadeTo(FromAlpha, Duration)).Looped();
    }
}
