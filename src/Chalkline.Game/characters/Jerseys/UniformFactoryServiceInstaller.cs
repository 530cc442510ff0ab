/// <summary>Binds the builder of looks and the jersey press behind it.</summary>
public sealed class UniformFactoryServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<GameCharacterMaterialsConstructor>();
        builder.RegisterService<UniformFactoryService>();
        // Runs when the factory is first resolved. As a single instance, it is built and added to
        // the root only once.
        builder.Register((SportClubsDataCollection clubs) =>
        {
            foreach (var club in clubs.SportClubsData)
                club.UniformTexture.Prepare();

            // These styles become the factory's lookup by club; a club without one gets the
            // fallback material.
            var factory = UniformFactoryTemplate.Build([.. clubs.SportClubsData.Select(club => club.Lettering)]);
            GameEngine.Current.Root.Add(factory.Node);
            return factory;
        }).SingleInstance();
    }
}
