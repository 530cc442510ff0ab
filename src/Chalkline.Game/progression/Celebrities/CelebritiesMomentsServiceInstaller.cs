/// <summary>Binds the celebrities' moments.</summary>
public sealed class CelebritiesMomentsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // The service takes the other three bound classes through its constructor. The seasons
        // constructor also needs the level catalogue and the player provider, which have to be
        // bound elsewhere.
        builder.RegisterContent(CelebritiesMomentsSeasonsCollection.Load);
        builder.RegisterService<CelebritiesMomentsSeasonsCollectionProvider>();
        builder.RegisterService<CelebritiesMomentsSaveDataProvider>();
        builder.RegisterService<CelebritiesMomentsSeasonsConstructor>();
        builder.RegisterService<CelebritiesMomentsService>();
    }
}
