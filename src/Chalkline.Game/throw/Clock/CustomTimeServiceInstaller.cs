/// <summary>Puts the match clock in the game scene.</summary>
public sealed class CustomTimeServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterObject<CustomTimeSerivice>();
}
