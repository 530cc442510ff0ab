/// <summary>Every unique season so far, in the order they were chosen.</summary>
[Serializable]
public sealed class UniqueSeasonsServiceSaveData : RootSaveData
{
    public List<UniqueSeasonSaveData> SeasonsSaveData = [];
}

/// <summary>One unique season: a club's (no player id) or a celebrity's (club <see cref="SportClubType.None"/>).</summary>
[Serializable]
public sealed class UniqueSeasonSaveData : ISeasonSaveData
{
    public SportClubType SeasonClubType;
    public string SeasonPlayerID = "";
    public int SeasonOrderIndex;
    public List<SeasonLevelConstructedData> SeasonLevels = [];
    public List<LevelsProgressionData> CompletedLevelsProgressionData = [];
    public SeasonGameplayStatisticsData? SeasonStatisticsData = new();

    public bool IsCelebritySeason => SeasonPlayerID != "";

    string ISeasonSaveData.ConfigID => IsCelebritySeason ? SeasonPlayerID : SeasonClubType.ToString();
    int ISeasonSaveData.OrderIndex => SeasonOrderIndex;
    SeasonGameplayStatisticsData? ISeasonSaveData.Statistics => SeasonStatisticsData;
    List<SeasonLevelConstructedData> ISeasonSaveData.Levels => SeasonLevels;
    List<LevelsProgressionData> ISeasonSaveData.Progression => CompletedLevelsProgressionData;
}
