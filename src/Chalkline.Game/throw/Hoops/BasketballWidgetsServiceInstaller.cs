/// <summary>Puts both hoops and their service in the game scene.</summary>
public sealed class BasketballWidgetsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<BasketballWidgetsContainer>(HoopTemplate.BuildPair);
        builder.RegisterService<BasketballWidgetsService>().AutoActivate();
    }
}
