/// <summary>Puts the parent of the live players and the ball in the game scene.</summary>
public sealed class ActionContentSerivceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterObject<GameActionContentHolder>();
}
