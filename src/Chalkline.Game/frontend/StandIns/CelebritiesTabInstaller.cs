/// <summary>Puts the celebrities' tab in the main menu.</summary>
public sealed class CelebritiesTabInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<CelebritiesTab>(() => StandInTabTemplate.Build("CELEBRITIES", (tab, label) => new CelebritiesTab(tab, label)));
        builder.RegisterService<CelebritiesTabController>().AutoActivate();
    }
}
