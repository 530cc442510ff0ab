/// <summary>The first run's scene, where the user chooses an avatar and a country.</summary>
public sealed class AvatarSelectionSceneInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterModule<AvatarSelectionControllerInstaller>();
        builder.RegisterModule<AvatarSelectionSceneBootstarpControllerInstaller>();
    }
}
