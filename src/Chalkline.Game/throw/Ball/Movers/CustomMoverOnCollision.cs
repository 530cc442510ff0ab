/// <summary>Moves the ball from its first contact in place of physics. One object serves every throw of its kind.</summary>
public abstract class CustomMoverOnCollision
{
    public GameEvent OnCustomMoverStopWork { get; } = new();

    public abstract void UpdateDeltaTime(float deltaTime);

    public abstract void TryToLaunchCustomOnCollisionMover(Contact contact, CustomMoverOnCollisionData? data);

    protected void StopWorking() => OnCustomMoverStopWork.Raise();
}
