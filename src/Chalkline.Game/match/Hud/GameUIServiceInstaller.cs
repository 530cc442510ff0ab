/// <summary>Puts the in-game interface and its service in the game scene.</summary>
public sealed class GameUIServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<GameUI>(GameUITemplate.Build);
        builder.RegisterService<GameUIService>().AutoActivate();
    }
}
