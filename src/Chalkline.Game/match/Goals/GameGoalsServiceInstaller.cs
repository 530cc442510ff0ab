/// <summary>Binds the level's goals.</summary>
public sealed class GameGoalsServiceInstaller : Module
{
    /// <summary>
    /// The service's constructor also needs a RuntimeStatisticsService, which is not bound here.
    /// </summary>
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<GameGoalsService>().AutoActivate();
}
