/// <summary>Binds the career, and the maker of a match's data that every progression uses.</summary>
public sealed class CareerServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<SeasonLevelDataConstructor>();
        builder.RegisterContent(CareerSeasonsCollection.Load);
        builder.RegisterService<CareerSeasonsCollectionProvider>();
        builder.RegisterService<CareerSaveDataProvider>();
        builder.RegisterService<CareerSeasonConstructor>();
        builder.RegisterService<CareerService>();
    }
}
