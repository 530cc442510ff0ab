/// <summary>The main menu: the top panel, the five tabs with the bar that chooses among them, the tutorials and the level preview.</summary>
public sealed class MainMenuSceneInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterModule<MainMenuSceneTutorialsInstaller>();
        builder.RegisterModule<MainMenuTopPanelInstaller>();
        builder.RegisterModule<CareerTabInstaller>();
        builder.RegisterModule<GameStoreTabInstaller>();
        builder.RegisterModule<PlayerVisualsTabInstaller>();
        builder.RegisterModule<CelebritiesTabInstaller>();
        builder.RegisterModule<PrizesTabInstaller>();
        builder.RegisterModule<BottomMenuPanelInstaller>();
        builder.RegisterModule<PreviewScenarioControllerServiceInstaller>();
        builder.RegisterModule<MainMenuSceneBootstrapControllerInstaller>();
        builder.RegisterModule<QaInstaller>();
    }
}
