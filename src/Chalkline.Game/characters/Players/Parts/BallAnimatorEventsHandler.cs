/// <summary>Tells when the ball that an animator dribbles hits the floor.</summary>
public sealed class BallAnimatorEventsHandler : Component
{
    public BallAnimatorEventsHandler(Animator animator) => animator.ClipEvent.Add(OnClipEvent);

    public GameEvent OnBallCollisionSoundTriggeredEvent { get; } = new();

    private void OnClipEvent(string name)
    {
        if (name == BallCarrier.BounceEvent)
            OnBallCollisionSoundTriggeredEvent.Raise();
    }
}
