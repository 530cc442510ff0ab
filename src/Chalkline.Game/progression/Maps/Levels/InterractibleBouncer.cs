/// <summary>A decoration of the map that bounces, sparkles and sounds when it is pressed, and does nothing else.</summary>
public sealed class InterractibleBouncer(InterractibleSoundsService interractibleSoundsService) : Component, IWorldInterractibleObject
{
    private const float Squeeze = 0.8f;
    private const float SqueezeDuration = 0.1f;
    private const float ReturnDuration = 0.2f;

    public BounceType BounceType { private get; init; } = BounceType.AllSides;
    public InterractibleSoundType InterractibleSoundType { private get; init; } = InterractibleSoundType.TrophyPress;
    public ParticleEmitter? InterractionParticles { private get; init; }

    public void ActivateInterraction()
    {
        // A quick second press would otherwise start from a half-squeezed scale.
        ResetWidget();
        // UpBottom leaves x at full size. Any other bounce type gives null, so the size stays as
        // it is, but particles and sound still play.
        var squeezed = BounceType switch
        {
            BounceType.AllSides => new Vector3(Squeeze),
            BounceType.UpBottom => new Vector3(1f, Squeeze, Squeeze),
            _ => (Vector3?)null,
        };
        // Down in 0.1 s and back in 0.2 s.
        if (squeezed is { } scale)
            new Sequence(Node).Then(Node.ScaleTo(scale, SqueezeDuration)).Then(Node.ScaleTo(1f, ReturnDuration));

        InterractionParticles?.Play();
        interractibleSoundsService.PlaySound(InterractibleSoundType);
    }

    /// <summary>
    /// Nothing to undo: the bounce runs to its end by itself, even if the finger slips away.
    /// </summary>
    public void ReleaseInterraction() { }

    public void DetectSelection() { }

    public void ResetWidget()
    {
        // Stopped before the scale is set, or a running tween could overwrite it.
        Node.StopTweens();
        Node.LocalScale = Vector3.One;
        InterractionParticles?.Stop();
    }
}
