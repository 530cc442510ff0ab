/// <summary>Puts the out areas and their watcher in the game scene.</summary>
public sealed class GameOutServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<GameOutAreaWidgetsContainer>(OutAreasTemplate.Build);
        builder.RegisterService<GameOutService>().AutoActivate();
    }
}
