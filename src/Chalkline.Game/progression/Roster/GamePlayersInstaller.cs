/// <summary>Binds the catalogues of players, countries and accessories.</summary>
public sealed class GamePlayersInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterContent(UniquePlayerConfigCollection.Load);
        builder.RegisterContent(CountryConfigCollection.Load);
        builder.RegisterContent(AccessoryConfigCollection.Load);
        // UniquePlayerConfigCollectionProvider takes the collection bound above through its
        // constructor, so the two registrations belong together. Its index by id stays empty until
        // its Initialize is called.
        builder.RegisterService<UniquePlayerConfigCollectionProvider>();
        builder.RegisterService<CountryConfigProvider>();
        builder.RegisterService<AccessoryConfigCollectionProvider>();
    }
}
