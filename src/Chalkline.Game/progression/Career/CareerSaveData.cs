/// <summary>Every career season so far, oldest first.</summary>
[Serializable]
public sealed class CareerSaveData : RootSaveData
{
    public List<CareerSeasonSaveData> CareerSeasonSaveDataCollection = [];
}

/// <summary>One career season.</summary>
[Serializable]
public sealed class CareerSeasonSaveData : ISeasonSaveData
{
    public string SeasonID = "";
    public int SeasonOrderIndex;
    /// <summary>
    /// Starts out filled but may be null, and the interface passes it on as such, so readers must
    /// allow for that.
    /// </summary>
    public SeasonGameplayStatisticsData? SeasonStatisticsData = new();
    public List<SeasonLevelConstructedData> SeasonLevelsCollection = [];
    /// <summary>
    /// CareerService counts these entries as completed levels, across all seasons.
    /// </summary>
    public List<LevelsProgressionData> SeasonLevelsProgressionCollection = [];

    /// <summary>
    /// These members give the shared season code common names for the fields. The lists are handed
    /// out uncopied, so a change made through the interface lands in this record.
    /// </summary>
    string ISeasonSaveData.ConfigID => SeasonID;
    int ISeasonSaveData.OrderIndex => SeasonOrderIndex;
    SeasonGameplayStatisticsData? ISeasonSaveData.Statistics => SeasonStatisticsData;
    List<SeasonLevelConstructedData> ISeasonSaveData.Levels => SeasonLevelsCollection;
    List<LevelsProgressionData> ISeasonSaveData.Progression => SeasonLevelsProgressionCollection;
}
