/// <summary>Puts the career's tab in the main menu, with the camera that its map will use.</summary>
public sealed class CareerTabInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<CareerTab>(() => StandInTabTemplate.Build("CAREER", (tab, label) => new CareerTab(tab, label)));
        builder.RegisterService<CareerTabController>().AutoActivate();
        builder.RegisterService<MainMenuWorldCameraWidget>();
    }
}
