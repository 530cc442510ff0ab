/// <summary>Makes the record of a new season of celebrities' moments.</summary>
public sealed class CelebritiesMomentsSeasonsConstructor(UniqueLevelsCollectionConfigProvider catalogue, UniquePlayerConfigCollectionProvider players)
    : SeasonConstructor<CelebritiesMomentsSeasonConfig, CelebritiesMomentsSeasonSaveData>(catalogue, players)
{
    /// <summary>
    /// Only fills in the record: the caller settles the ID, the place and the levels. The list is
    /// passed on as it is, with no copy made here.
    /// </summary>
    protected override CelebritiesMomentsSeasonSaveData Create(string seasonID, int orderIndex, List<SeasonLevelConstructedData> levels) =>
        new() { SeasonID = seasonID, SeasonOrderIndex = orderIndex, SeasonLevelsCollection = levels };

    /// <summary>
    /// Changes the ID alone; the season keeps its order index and its levels.
    /// </summary>
    protected override void Rename(CelebritiesMomentsSeasonSaveData season, string seasonID) => season.SeasonID = seasonID;
}
