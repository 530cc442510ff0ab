/// <summary>The game scene: a match, started with the level that the menu chose.</summary>
public sealed class GameSceneBootstrapInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterModule<GameSceneInstaller>();
        builder.RegisterEntryPoint<GameSceneBootstrapController>();
    }
}
