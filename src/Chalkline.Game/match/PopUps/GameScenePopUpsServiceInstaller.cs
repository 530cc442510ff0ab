/// <summary>Binds the pop-ups of the game scene.</summary>
public sealed class GameScenePopUpsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.RegisterType<GameScenePopUpsService>().As<GeneralGameScenePopUpsService>().SingleInstance();
}
