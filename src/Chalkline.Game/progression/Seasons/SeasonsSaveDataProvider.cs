/// <summary>Reads and writes one progression's list of seasons.</summary>
public abstract class SeasonsSaveDataProvider<TSeason> where TSeason : class, ISeasonSaveData
{
    protected List<TSeason> Seasons { get; set; } = [];

    public void Initialize() => Load();

    public abstract void Load();

    public abstract void Save();

    public void LaunchDataToSave() => Save();

    public void AppendNewHistory(TSeason season)
    {
        Seasons.Add(season);
        Save();
    }

    public IReadOnlyList<TSeason> RequestCareerSeasonsSaveDataCollection() => Seasons;

    public bool IsSeasonFinished(TSeason season) => season.Progression.Count >= ISeasonSaveData.LevelCount;

    public bool IsSaveDataEmpty() => Seasons.Count == 0;

    public int GetIndexForNewHistorySeason() => Seasons.Count;

    public bool IsLastSeasonInHistoryCompleted()
    {
        if (Seasons is [.., var last])
            return IsSeasonFinished(last);

        CustomLogger.LogMessage(LogMessageType.Error, NoLastSeasonMessage);
        return false;
    }

    /// <summary>What is logged when the last season is asked for and none is stored.</summary>
    protected virtual string NoLastSeasonMessage => $"No last {ProgressionName} season save data available. Aborted!";

    /// <summary>What diagnostics call this progression, in lower case.</summary>
    public abstract string ProgressionName { get; }
}
