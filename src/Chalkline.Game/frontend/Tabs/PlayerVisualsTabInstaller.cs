/// <summary>Puts the player's looks tab in the main menu.</summary>
public sealed class PlayerVisualsTabInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<PlayerVisualsTab>(() => LockedTabTemplate.Build("Player visuals tab", tab => new PlayerVisualsTab(tab)));
        builder.RegisterService<PlayerVisualsTabController>().AutoActivate();
    }
}
