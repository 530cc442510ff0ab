/// <summary>Brings the ten players to the game scene.</summary>
public sealed class SportPlayersServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<AthleteMotionLibrary>().IfNotRegistered(typeof(AthleteMotionLibrary));
        builder.RegisterService<SportPlayerTemplate>();
        builder.RegisterService<SportPlayersService>().AutoActivate();
    }
}
