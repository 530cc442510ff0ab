/// <summary>The main progression. It begins when the user has chosen an avatar, and its wins unlock the celebrities' moments.</summary>
public sealed class CareerService(
    CareerSaveDataProvider saves, CareerSeasonConstructor constructor, CareerSeasonsCollectionProvider configs)
    : SeasonProgressionService<CareerSeasonConfig, CareerSeasonSaveData>(saves, constructor, configs)
{
    /// <summary>Over all seasons.</summary>
    public int CalculateCompletedLevelsAmount() => Seasons.Sum(season => season.SeasonLevelsProgressionCollection.Count);

    public IReadOnlyList<CareerSeasonSaveData> RequestCareerSeasonsSaveDataCollection() => Seasons;
}
