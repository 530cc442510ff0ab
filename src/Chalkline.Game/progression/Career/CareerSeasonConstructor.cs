/// <summary>Makes the record of a new career season.</summary>
public sealed class CareerSeasonConstructor(UniqueLevelsCollectionConfigProvider catalogue, UniquePlayerConfigCollectionProvider players)
    : SeasonConstructor<CareerSeasonConfig, CareerSeasonSaveData>(catalogue, players)
{
    /// <summary>
    /// Statistics and progression are left to their initialisers, so a new season starts with fresh
    /// statistics and no completed levels.
    /// </summary>
    protected override CareerSeasonSaveData Create(string seasonID, int orderIndex, List<SeasonLevelConstructedData> levels) =>
        new() { SeasonID = seasonID, SeasonOrderIndex = orderIndex, SeasonLevelsCollection = levels };

    /// <summary>
    /// Changes only the id; the levels and progress stay.
    /// </summary>
    protected override void Rename(CareerSeasonSaveData season, string seasonID) => season.SeasonID = seasonID;
}
