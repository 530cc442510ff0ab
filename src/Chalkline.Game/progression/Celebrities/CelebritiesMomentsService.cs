/// <summary>The second progression. Its first season is there from the first start, and its levels may be won in any order.</summary>
public sealed class CelebritiesMomentsService(
    CelebritiesMomentsSaveDataProvider saves,
    CelebritiesMomentsSeasonsConstructor constructor,
    CelebritiesMomentsSeasonsCollectionProvider configs)
    : SeasonProgressionService<CelebritiesMomentsSeasonConfig, CelebritiesMomentsSeasonSaveData>(saves, constructor, configs)
{
    public override void Initialize()
    {
        base.Initialize();
        TryToBuildFirstSeason();
    }

    public IReadOnlyList<CelebritiesMomentsSeasonSaveData> RequestSeasonsSaveDataCollection() => Seasons;
}
