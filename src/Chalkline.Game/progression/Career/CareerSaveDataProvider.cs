/// <summary>Reads and writes the career's save record.</summary>
public sealed class CareerSaveDataProvider(ISaveLoadSystem saveLoadSystem) : SeasonsSaveDataProvider<CareerSeasonSaveData>
{
    private const string Id = SaveDataIds.CAREER_SAVE_DATA;

    public override string ProgressionName => "career";

    public override void Load() => Seasons = saveLoadSystem.Require<CareerSaveData>(Id).CareerSeasonSaveDataCollection;

    public override void Save()
    {
        // Save is given only the id, so the record must hold the current list before it is called.
        saveLoadSystem.Require<CareerSaveData>(Id).CareerSeasonSaveDataCollection = Seasons;
        saveLoadSystem.Save<CareerSaveData>(Id);
    }
}
