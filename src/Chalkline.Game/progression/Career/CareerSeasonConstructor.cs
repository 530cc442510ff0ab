/// <summary>Makes the record of a new career season.</summary>
public sealed class CareerSeasonConstructor(UniqueLevelsCollectionConfigProvider catalogue)
    : SeasonConstructor<CareerSeasonConfig, CareerSeasonSaveData>(catalogue)
{
    protected override CareerSeasonSaveData Create(string seasonID, int orderIndex, List<SeasonLevelConstructedData> levels) =>
        new() { SeasonID = seasonID, SeasonOrderIndex = orderIndex, SeasonLevelsCollection = levels };
}
