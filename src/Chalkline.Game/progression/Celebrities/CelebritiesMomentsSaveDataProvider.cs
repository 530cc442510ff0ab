/// <summary>Reads and writes the save record of the celebrities' moments.</summary>
public sealed class CelebritiesMomentsSaveDataProvider(ISaveLoadSystem saveLoadSystem)
    : SeasonsSaveDataProvider<CelebritiesMomentsSeasonSaveData>
{
    /// <summary>
    /// Load and Save share this id, so that the seasons go back to the record they came from.
    /// </summary>
    private const string Id = SaveDataIds.CELEBRITIES_MOMENTS_SAVE_DATA;

    public override string ProgressionName => "celebrities-moments";

    public override void Load() => Seasons = saveLoadSystem.Require<CelebritiesMomentsSaveData>(Id).SeasonSaveDataCollection;

    public override void Save()
    {
        // Seasons is put back into the record first, since the next call names the record but not
        // the list.
        saveLoadSystem.Require<CelebritiesMomentsSaveData>(Id).SeasonSaveDataCollection = Seasons;
        saveLoadSystem.Save<CelebritiesMomentsSaveData>(Id);
    }
}
