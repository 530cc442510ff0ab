/// <summary>Binds the debug points of the game scene.</summary>
public sealed class WorldPointsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<WorldPointsController>();
        builder.RegisterService<WorldPointsService>().AutoActivate();
    }
}
