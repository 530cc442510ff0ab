/// <summary>Puts the top panel in the main menu.</summary>
public sealed class MainMenuTopPanelInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<TopMenuPanel>(TopMenuPanelTemplate.Build);
        builder.RegisterService<MainMenuTopPanelController>().AutoActivate();
    }
}
