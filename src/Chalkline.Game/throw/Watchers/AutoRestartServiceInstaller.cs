/// <summary>Puts the flight clock and the hoop areas in the game scene.</summary>
public sealed class AutoRestartServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<AutoRestartBasketballAreaWidgetsContainer>(HoopAreasTemplate.Build);
        builder.RegisterObject<AutoRestartService>();
    }
}
