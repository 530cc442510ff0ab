/// <summary>The animators that bounce the ball for a player: one for each gait, and one for dribbling on the spot.</summary>
public sealed class BallAnimatorsContainer(IReadOnlyDictionary<RunWithBallType, Animator> runAnimators, Animator dribblingBallAnimator)
{
    private readonly Animator[] _animators = [.. runAnimators.Values, dribblingBallAnimator];

    public GameEvent OnExternalBallCollisionSoundTriggered { get; } = new();

    private IEnumerable<GameEvent> Bounces =>
        _animators.Select(animator => animator.Node.Get<BallAnimatorEventsHandler>()!.OnBallCollisionSoundTriggeredEvent);

    public Animator? RequestRunWithBallAnimator(RunWithBallType type) => runAnimators.GetValueOrDefault(type);

    public Animator RequestDribblingBallAnimator() => dribblingBallAnimator;

    public void ConnectSignals()
    {
        foreach (var bounce in Bounces)
            bounce.Add(OnExternalBallCollisionSoundTriggered.Raise);
    }

    public void RemoveSignals()
    {
        foreach (var bounce in Bounces)
            bounce.Remove(OnExternalBallCollisionSoundTriggered.Raise);
    }

    /// <summary>A dribble that is cut off would otherwise go on sounding.</summary>
    public void StopAll()
    {
        foreach (var animator in _animators)
            animator.Play(AnimationsDataBase.STATE_NONE);
    }
}
