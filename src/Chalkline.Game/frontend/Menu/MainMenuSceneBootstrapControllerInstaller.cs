/// <summary>Starts the main menu once its scene is built.</summary>
public sealed class MainMenuSceneBootstrapControllerInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterEntryPoint<MainMenuSceneBootstrapController>();
}
