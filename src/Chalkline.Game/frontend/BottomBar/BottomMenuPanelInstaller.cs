/// <summary>Puts the bottom bar in the main menu, with its looks and the controller that opens the tabs.</summary>
public sealed class BottomMenuPanelInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<BottomMenuPanel>(BottomMenuPanelTemplate.Build);
        builder.RegisterContent(BottomMenuButtonSharedConfig.Load);
        builder.RegisterService<BottomMenuButtonSharedConfigProvider>().AutoActivate();
        builder.RegisterService<BottomMenuPanelController>().AutoActivate();
    }
}
