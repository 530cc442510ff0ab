/// <summary>The trigger between a catcher's hands. The ball touching it is a catch.</summary>
public sealed class BallDetectorHandler : Component
{
    public BallDetectorHandler(Collider trigger) => trigger.TriggerEntered.Add(OnTouched);

    public GameEvent OnBallCatchDetected { get; } = new();

    public void UpdateBallDetectorStatus(bool status) => Node.Active = status;

    private void OnTouched(Collider other)
    {
        if (other.Node.Get<GameBall>() is not null)
            OnBallCatchDetected.Raise();
    }
}
