/// <summary>A message over the court. It plays one animation at a time, which a change of layout cuts short.</summary>
public abstract class MessageWidget : Component
{
    private Sequence? _animationSequence;

    public bool IsAnimationFinished => _animationSequence is not { IsPlaying: true };

    public void Initialize()
    {
        KillAllAnimations();
        PrepareForAnimation();
    }

    /// <summary>A message that has finished is left as it stands.</summary>
    public void RestartWidget()
    {
        if (!IsAnimationFinished)
            Interrupt();
    }

    /// <summary>Takes the hidden pose that the animation starts from.</summary>
    public abstract void PrepareForAnimation();

    public virtual void KillAllAnimations() => _animationSequence?.Stop();

    protected virtual void Interrupt() => Initialize();

    /// <summary>Begins an animation in place of the running one.</summary>
    protected Sequence Play()
    {
        KillAllAnimations();
        return _animationSequence = new(Node);
    }
}
