/// <summary>Binds the hint stars.</summary>
public sealed class PlayerStarServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<SportPlayerHighlightStarWidgetsContainer>();
        // AutoActivate creates the service when the container is built, without waiting for
        // anything to resolve it.
        builder.RegisterService<PlayerStarService>().AutoActivate();
    }
}
