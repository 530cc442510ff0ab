/// <summary>The rules that the career and the celebrities' moments share. Every change is saved at once.</summary>
public abstract class SeasonProgressionService<TConfig, TSeason>(
    SeasonsSaveDataProvider<TSeason> saves, SeasonConstructor<TConfig, TSeason> constructor, SeasonsCollectionProvider<TConfig> configs)
    : IGameplayProgressionService
    where TConfig : class, ISeasonConfig
    where TSeason : class, ISeasonSaveData
{
    /// <summary>
    /// Held in memory only and emptied by Initialize, so messages not yet taken are lost on a
    /// restart. The oldest leaves first.
    /// </summary>
    private readonly Queue<ProgressionMessageData> _messages = [];

    protected IReadOnlyList<TSeason> Seasons => saves.RequestCareerSeasonsSaveDataCollection();

    private string Name => saves.ProgressionName;

    public virtual void Initialize()
    {
        // Saves and configurations are both loaded before MendSeasons, which compares one with the
        // other.
        saves.Initialize();
        configs.Initialize();
        _messages.Clear();
        MendSeasons();
    }

    public void TryToBuildFirstSeason()
    {
        // Each branch runs only if those before it did not apply. When the append fails nothing is
        // logged here, because the constructor has already logged why.
        if (Seasons.Count > 0)
            Note($"{char.ToUpperInvariant(Name[0])}{Name[1..]} save data is available -> Skip first season add.");
        else if (configs.TryToGetSeasonConfigForOrderIndex(0) is not { } config)
            Complain($"Can not find first {Name} season");
        else if (TryToAppendSeason(config, 0))
            Note($"Added first {Name} season save data");
    }

    public void TryToExpandSeasonsSaveData(SeasonLevelData seasonLevelData)
    {
        // Seasons[^1] below would throw on an empty list.
        if (Seasons.Count == 0)
            return;

        // If the last stored season is 3 and a level of season 3 is passed in, next is 4. Once 4
        // is appended, the same call stops at the first check, so repeating it adds nothing.
        var (last, next) = (Seasons[^1].OrderIndex, seasonLevelData.SeasonIndex + 1);
        if (last != seasonLevelData.SeasonIndex)
            Note($"This is not last season. Skip expand:   THIS: {seasonLevelData.SeasonIndex}   LAST: {last}");
        else if (!IsSeasonFinished(seasonLevelData))
            Note("Skip expanding. Season is not finished yet.");
        else if (configs.TryToGetSeasonConfigForOrderIndex(next) is not { } config)
            Complain($"Can not het season config for index: {next}");
        else if (TryToAppendSeason(config, next))
            Note($"Added new {Name} season save data for index: {next}");
    }

    public void TryForceCompleteSeason(SeasonLevelData seasonLevelData)
    {
        if (RequestSeasonSaveData(seasonLevelData.SeasonIndex) is not { } season)
            return;

        // Replaces the whole list of wins with ten full entries. It queues no message and appends
        // no season; that takes a separate call to TryToExpandSeasonsSaveData.
        LevelsProgression.CompleteAll(season.Progression);
        saves.LaunchDataToSave();
    }

    public bool TryToProgressSeason(SeasonLevelData seasonLevelData, int starsAmount)
    {
        if (RequestSeasonSaveData(seasonLevelData.SeasonIndex) is not { Progression: var progression })
        {
            Complain("ERROR! Can not progress season history. No match for season index in saves. Aborted!");
            return false;
        }

        // The list belongs to the stored season and is changed in place, so the save below writes
        // the new entry.
        var added = LevelsProgression.Record(progression, seasonLevelData.LevelIndexInSeason, starsAmount);
        // Saved before the check for a first win, because a replay may have raised the stars of an
        // earlier entry.
        saves.LaunchDataToSave();
        if (!added)
            return false;

        // Record has just added exactly one entry, so the count before it was one less: a fifth
        // win passes 4 and 5.
        if (ProgressionMessagesBuilder.TryToBuildProgressionMessage(this, progression.Count - 1, progression.Count) is { } message)
            _messages.Enqueue(message);
        return true;
    }

    public void AddSeasonGameplayStatistics(SeasonLevelData seasonLevelData, LevelGameplayStatisticsData gameplayStatistics)
    {
        if (RequestSeasonGameplayStatistics(seasonLevelData.SeasonIndex) is not { } statistics)
        {
            Complain("Can not add season statistics data. No season statistics-data found for season");
            return;
        }

        statistics.AddLevelGameplayStatistics(gameplayStatistics);
        saves.LaunchDataToSave();
    }

    public bool IsSeasonFinished(SeasonLevelData seasonLevelData)
    {
        if (RequestSeasonSaveData(seasonLevelData.SeasonIndex) is { } season)
            return saves.IsSeasonFinished(season);

        Complain("Can not check if season is completed.");
        return false;
    }

    /// <summary>
    /// Null has two sources: no such season, which is logged, or a season stored without
    /// statistics, which is not logged here.
    /// </summary>
    public SeasonGameplayStatisticsData? RequestSeasonGameplayStatistics(int seasonIndex)
    {
        if (RequestSeasonSaveData(seasonIndex) is { } season)
            return season.Statistics;

        Complain($"Can not request season save data by index: {seasonIndex}");
        return null;
    }

    /// <summary>
    /// An unknown season gives 0, the same as one without wins, and logs nothing.
    /// </summary>
    public int CalculateSeasonStarsAmount(int seasonIndex) =>
        RequestSeasonSaveData(seasonIndex)?.Progression.Sum(entry => entry.StarsAmount) ?? 0;

    public ProgressionMessageData? TryToGetProgressionMessage() => _messages.TryDequeue(out var message) ? message : null;

    /// <summary>
    /// Level indexes start at 0, so the last of ten is 9. This holds for the last level of any
    /// season, not just the newest.
    /// </summary>
    public bool IsLastSeasonLevel(SeasonLevelData levelData) => levelData.LevelIndexInSeason == ISeasonSaveData.LevelCount - 1;

    /// <summary>
    /// Matches the stored OrderIndex rather than the place in the list; the first match wins, and
    /// null means that there is none.
    /// </summary>
    public TSeason? RequestSeasonSaveData(int seasonIndex) => Seasons.FirstOrDefault(season => season.OrderIndex == seasonIndex);

    private static void Note(string message) => CustomLogger.LogMessage(LogMessageType.Log, message);

    private static void Complain(string message) => CustomLogger.LogMessage(LogMessageType.Error, message);

    // A later version of the game may have renamed or dropped a level that a stored season names.
    private void MendSeasons()
    {
        var isMended = false;
        foreach (var season in Seasons)
        {
            // The stored id is tried first. If the configuration has gone, the one that serves the
            // season's order index takes over, and Mend then renames the season to it.
            var config = configs.RequestCareerSeasonConfig(season.ConfigID) ?? configs.TryToGetSeasonConfigForOrderIndex(season.OrderIndex);
            // A season without any configuration is left as it is. Mend alters the season itself
            // and returns a line for each change, including levels that it could not replace, so
            // those lead to a save as well.
            foreach (var change in config is null ? [] : constructor.Mend(season, config))
            {
                Log.Warning($"The stored {Name} season {season.OrderIndex + 1} is brought in line with the game's levels: {change}.");
                isMended = true;
            }
        }

        // One save covers all seasons, and none is made when Mend reported nothing.
        if (isMended)
            saves.LaunchDataToSave();
    }

    private bool TryToAppendSeason(TConfig config, int orderIndex)
    {
        // Null unless all ten levels could be built, so a partial season is never stored.
        if (constructor.ConstructNewSeasonSaveData(config, orderIndex) is not { } season)
            return false;

        // Appending also saves, so no separate save is needed here.
        saves.AppendNewHistory(season);
        return true;
    }
}
