/// <summary>Binds the levels and their preview scenarios for the whole application.</summary>
public sealed class GameLevelsInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterModule<LevelCatalogueInstaller>();
        builder.RegisterContent(PreviewScenariosConfigCollection.Load);
        builder.RegisterService<PreviewScenariosConfigProvider>();
    }
}
