/// <summary>Binds the debug arrows of the game scene.</summary>
public sealed class WorldDirectionsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<WorldDirectionsController>();
        builder.RegisterService<WorldDirectionsService>().AutoActivate();
    }
}
