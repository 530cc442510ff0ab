/// <summary>A motionless defender that a dunk lesson puts in the way.</summary>
public sealed class GameplayDummyWidget : Component
{
    public void OnSpawn() => Node.Active = true;

    public void OnDespawn() => Node.Active = false;
}
