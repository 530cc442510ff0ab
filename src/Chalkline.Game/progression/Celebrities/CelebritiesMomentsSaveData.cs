/// <summary>Every season of celebrities' moments so far, oldest first.</summary>
[Serializable]
public sealed class CelebritiesMomentsSaveData : RootSaveData
{
    public List<CelebritiesMomentsSeasonSaveData> SeasonSaveDataCollection = [];
}

/// <summary>One season of celebrities' moments. Its two lists are stored the other way round from the career's.</summary>
[Serializable]
public sealed class CelebritiesMomentsSeasonSaveData : ISeasonSaveData
{
    public string SeasonID = "";
    public int SeasonOrderIndex;
    public SeasonGameplayStatisticsData? SeasonStatisticsData = new();
    public List<LevelsProgressionData> SeasonLevelsProgressionCollection = [];
    public List<SeasonLevelConstructedData> SeasonLevelsCollection = [];

    string ISeasonSaveData.ConfigID => SeasonID;
    int ISeasonSaveData.OrderIndex => SeasonOrderIndex;
    SeasonGameplayStatisticsData? ISeasonSaveData.Statistics => SeasonStatisticsData;
    List<SeasonLevelConstructedData> ISeasonSaveData.Levels => SeasonLevelsCollection;
    List<LevelsProgressionData> ISeasonSaveData.Progression => SeasonLevelsProgressionCollection;
}
