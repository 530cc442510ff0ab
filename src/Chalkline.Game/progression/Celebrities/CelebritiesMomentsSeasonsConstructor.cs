/// <summary>Makes the record of a new season of celebrities' moments.</summary>
public sealed class CelebritiesMomentsSeasonsConstructor(UniqueLevelsCollectionConfigProvider catalogue)
    : SeasonConstructor<CelebritiesMomentsSeasonConfig, CelebritiesMomentsSeasonSaveData>(catalogue)
{
    protected override CelebritiesMomentsSeasonSaveData Create(string seasonID, int orderIndex, List<SeasonLevelConstructedData> levels) =>
        new() { SeasonID = seasonID, SeasonOrderIndex = orderIndex, SeasonLevelsCollection = levels };
}
