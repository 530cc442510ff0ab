/// <summary>Moves the ball from its release in place of physics. One object serves every throw of its kind.</summary>
public abstract class CustomMoverOnLaunch
{
    public GameEvent OnCustomMoverStopWork { get; } = new();

    public abstract void Launch(CustomMoverOnLaunchData? data);

    public abstract void UpdateDeltaTime(float deltaTime);

    /// <summary>Stops and leaves the ball alone.</summary>
    public abstract void Break();

    /// <summary>Says whether the contact ended the path.</summary>
    public abstract bool TryToBreakFromCustomMover(Contact contact);

    protected void StopWorking() => OnCustomMoverStopWork.Raise();
}
