/// <summary>Puts the store tab in the main menu.</summary>
public sealed class GameStoreTabInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<GameStoreTab>(() => LockedTabTemplate.Build("Store tab", tab => new GameStoreTab(tab)));
        builder.RegisterService<GameStoreTabController>().AutoActivate();
    }
}
