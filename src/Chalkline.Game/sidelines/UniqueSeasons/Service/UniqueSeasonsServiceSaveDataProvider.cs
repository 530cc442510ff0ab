/// <summary>Reads and writes the unique seasons' save record.</summary>
public sealed class UniqueSeasonsServiceSaveDataProvider(ISaveLoadSystem saveLoadSystem) : SeasonsSaveDataProvider<UniqueSeasonSaveData>
{
    private const string Id = SaveDataIds.UNIQUE_SEASONS_SAVE_DATA;

    public override string ProgressionName => "unique";

    protected override string NoLastSeasonMessage => "ERROR! No last season save data available. Aborted!";

    public override void Load() => Seasons = saveLoadSystem.Require<UniqueSeasonsServiceSaveData>(Id).SeasonsSaveData;

    public override void Save()
    {
        // The seasons go back into the record before it is written; the other way round, a
        // replaced list would miss this save.
        saveLoadSystem.Require<UniqueSeasonsServiceSaveData>(Id).SeasonsSaveData = Seasons;
        saveLoadSystem.Save<UniqueSeasonsServiceSaveData>(Id);
    }

    /// <summary>
    /// Hands out the working list itself behind a read-only type, so later changes show through it.
    /// </summary>
    public IReadOnlyList<UniqueSeasonSaveData> RequestHistorySaveData() => Seasons;
}
