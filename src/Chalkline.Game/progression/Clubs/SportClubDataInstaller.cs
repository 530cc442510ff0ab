/// <summary>Binds the club catalogue.</summary>
public sealed class SportClubDataInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterContent(SportClubsDataCollection.Load);
        // Takes the catalogue bound above as its constructor argument, so the two belong together.
        builder.RegisterService<SportClubDataCollectionProvider>();
    }
}
