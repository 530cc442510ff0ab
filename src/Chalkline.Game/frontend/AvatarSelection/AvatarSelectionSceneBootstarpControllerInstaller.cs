/// <summary>Starts the avatar scene once it is built.</summary>
public sealed class AvatarSelectionSceneBootstarpControllerInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterEntryPoint<AvatarSelectionSceneBootstrapController>();
}
