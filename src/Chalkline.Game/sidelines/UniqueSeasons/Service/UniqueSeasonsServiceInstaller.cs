/// <summary>Binds the unique seasons. The maker of a match's data comes from the career's installer.</summary>
public sealed class UniqueSeasonsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterContent(SeasonConfigClubCollection.Load);
        builder.RegisterContent(SeasonConfigPlayerCollection.Load);
        builder.RegisterService<SeasonConfigClubCollectionProvider>();
        builder.RegisterService<SeasonConfigPlayerCollectionProvider>();
        builder.RegisterService<UniqueSeasonsServiceSaveDataProvider>();
        builder.RegisterService<UniqueSeasonsConstructor>();
        builder.RegisterService<UniqueSeasonsService>();
    }
}

/// <summary>Binds the unique seasons that keep nothing, for tool scenes that play levels.</summary>
public sealed class EditorUniqueSeasonsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<EditorUniqueSeasonsService>();
}
