/// <summary>Binds the act's score.</summary>
public sealed class GameScoreServiceInstaller : Module
{
    /// <summary>
    /// AutoActivate creates the service with the container, not on first request.
    /// </summary>
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<GameScoreService>().AutoActivate();
}
