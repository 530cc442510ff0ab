/// <summary>Binds the level catalogue.</summary>
public sealed class LevelCatalogueInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterContent(UniqueLevelsCollectionConfig.Load);
        // Takes the loaded catalogue in its constructor, so both are bound here.
        builder.RegisterService<UniqueLevelsCollectionConfigProvider>();
    }
}
