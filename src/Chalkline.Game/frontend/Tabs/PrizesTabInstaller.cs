/// <summary>Puts the prizes tab in the main menu.</summary>
public sealed class PrizesTabInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<PrizesTab>(() => LockedTabTemplate.Build("Prizes tab", tab => new PrizesTab(tab)));
        builder.RegisterService<PrizesTabController>().AutoActivate();
    }
}
