/// <summary>Puts the main menu's tutorials in the scene.</summary>
public sealed class MainMenuSceneTutorialsInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<MainMenuSceneTutorialsController>();
}
