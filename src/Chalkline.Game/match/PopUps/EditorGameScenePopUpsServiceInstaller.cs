/// <summary>Binds the level runner's pop-ups in place of the game's.</summary>
public sealed class EditorGameScenePopUpsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.RegisterType<EditorGameScenePopUpsService>().As<GeneralGameScenePopUpsService>().SingleInstance();
}
