/// <summary>The shots, passes and dunks of all the wins of a season. It is stored inside the season's record.</summary>
[Serializable]
public sealed class SeasonGameplayStatisticsData
{
    /// <summary>
    /// Created with the object, so merging and logging work on a season with no wins yet.
    /// </summary>
    public GameplayStatisticsDataScore ThrowScoreData = new();
    public GameplayStatisticsDataPass PassesData = new();
    public GameplayStatisticsDataDunk DunksData = new();

    /// <summary>
    /// Adds to the totals already held: 4 failed throws and a level with 3 make 7. Nothing
    /// remembers which levels were added, so the same one passed twice counts twice. Restarts and
    /// level completion are not carried over.
    /// </summary>
    public void AddLevelGameplayStatistics(LevelGameplayStatisticsData? levelGameplayStatisticsData)
    {
        if (levelGameplayStatisticsData is not { } level)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Failed combine season statistics data. Data is corrupted");
            return;
        }

        // Shots and passes are appended as the same objects that the level holds, so a later
        // change to one shows in both.
        Merge(level.RequestDataThrowScore(), ThrowScoreData.Add, "throw-score");
        Merge(level.RequestDataPasses(), PassesData.Add, "pass");
        Merge(level.RequestDataDunks(), DunksData.Add, "dunk");
    }

    public void LogSeasonStatistics()
    {
        const string frame = "-----------------------------", rule = "---------";
        string[] lines =
        [
            frame, "THROW STATISTICS:", .. ThrowScoreData.Describe(),
            rule, "PASS STATISTICS:", .. PassesData.Describe(),
            rule, "DUNKS STATISTICS:", .. DunksData.Describe(),
            frame,
        ];
        foreach (var line in lines)
            CustomLogger.LogMessage(LogMessageType.Statistics, line);
    }

    /// <summary>
    /// A missing part costs only itself: the error is logged and the remaining parts are still
    /// merged.
    /// </summary>
    private static void Merge<T>(T? part, Action<T> add, string name) where T : class
    {
        if (part is null)
            CustomLogger.LogMessage(LogMessageType.Error, $"Can not add {name} statistics. Data is corrupted");
        else
            add(part);
    }
}
