/// <summary>Binds the game scene's light, the arena settings and the service that creates the world.</summary>
public sealed class WorldControllerServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterContent(ArenaSettingConfigCollection.Load);
        builder.RegisterService<ArenaSettingConfigCollectionProvider>();
        builder.RegisterObject<WorldLightController>();
        builder.RegisterService<CutsceneBallVisualsContainer>();
        builder.RegisterType<WorldController>();
        builder.RegisterService<WorldControllerService>().AutoActivate();
    }
}
