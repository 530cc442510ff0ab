/// <summary>The unique seasons' history. Every change is saved at once.</summary>
public sealed class UniqueSeasonsService(
    UniqueSeasonsServiceSaveDataProvider saves,
    UniqueLevelsCollectionConfigProvider levels,
    SeasonConfigClubCollectionProvider clubConfigs,
    SeasonConfigPlayerCollectionProvider playerConfigs,
    UniquePlayerConfigCollectionProvider players,
    UniqueSeasonsConstructor constructor) : IUniqueSeasonsService
{
    /// <summary>Loads the stored history and both lists of configurations; the selection scene calls it when it opens.</summary>
    public void Initialize()
    {
        saves.Initialize();
        clubConfigs.Initialize();
        playerConfigs.Initialize();
    }

    /// <summary>
    /// An empty history asks for a choice straight away, and the last season is then not looked at.
    /// Otherwise that last season decides: while it is unfinished the answer is false.
    /// </summary>
    public bool NeedTeamSelection() => saves.IsSaveDataEmpty() || saves.IsLastSeasonInHistoryCompleted();

    /// <summary>
    /// The constructor builds the whole season first, and Append then decides whether to store it.
    /// A refusal only reaches the log, so a caller that has to know must look at the history again.
    /// </summary>
    public void AppendNewSeasonHistory(SportClubType clubType) => Append(constructor.ConstructNewHistoryForClub(clubType));

    public void AppendNewSeasonHistory(string playerID) => Append(constructor.ConstructNewHistoryForPlayer(playerID));

    public (SportClubType First, SportClubType Second) RequestHistoryVariantsClubs() => constructor.RequestHistoryVariantsClubs();

    public (string First, string Second) RequestHistoryVariantsPlayers() => constructor.RequestHistoryVariantsPlayers();

    public SeasonConfigClub? RequestSeasonConfigByClubType(SportClubType clubType) => clubConfigs.RequestSeasonConfig(clubType);

    public SeasonConfigPlayer? RequestSeasonConfigByPlayerID(string playerID) => playerConfigs.RequestSeasonConfig(playerID);

    public GameLevelConfig? RequestLevelConfigByID(string levelID) => levels.RequestLevelConfigByID(levelID);

    public IReadOnlyList<UniqueSeasonSaveData> RequestHistorySaveData() => saves.RequestHistorySaveData();

    public UniquePlayerConfig? RequestPlayerConfigByID(string playerID) => players.RequestPlayerConfigByID(playerID);

    public bool IsTutorialLevel(string levelID) => levels.IsTutorialLevel(levelID);

    /// <summary>
    /// False has two meanings: the season is unfinished, or no stored season has that index, which
    /// also logs an error. The test itself is left to the save provider, which is handed the stored
    /// season.
    /// </summary>
    public bool IsSeasonFinished(SeasonLevelData seasonLevelData)
    {
        if (RequestSeasonSaveData(seasonLevelData.SeasonIndex) is not { } season)
        {
            Complain("Can not check if season is completed.");
            return false;
        }

        var finished = saves.IsSeasonFinished(season);
        if (finished)
            Note("Last season in history is completed");
        return finished;
    }

    public void TryToProgressSeason(SeasonLevelData seasonLevelData, int starsAmount)
    {
        // The pattern does two jobs: it stops on an unknown index, and it takes the progression
        // out of the stored season. Record works on that same object, so the history has to be
        // saved afterwards for the stars to last.
        if (RequestSeasonSaveData(seasonLevelData.SeasonIndex) is not { CompletedLevelsProgressionData: var progression })
        {
            Complain("ERROR! Can not progress season history. No match for season index in saves. Aborted!");
            return;
        }

        LevelsProgression.Record(progression, seasonLevelData.LevelIndexInSeason, starsAmount);
        saves.LaunchDataToSave();
    }

    public void TryForceCompleteSeason(SeasonLevelData seasonLevelData)
    {
        // An unknown index ends the call without a log entry, unlike in TryToProgressSeason, and
        // nothing is saved.
        if (RequestSeasonSaveData(seasonLevelData.SeasonIndex) is not { } season)
            return;

        LevelsProgression.CompleteAll(season.CompletedLevelsProgressionData);
        saves.LaunchDataToSave();
    }

    public void AddSeasonGameplayStatistics(SeasonLevelData seasonLevelData, LevelGameplayStatisticsData gameplayStatistics)
    {
        // An unknown index logs two errors, one inside RequestSeasonGameplayStatistics and the one
        // below, and the match's figures are dropped without a save.
        if (RequestSeasonGameplayStatistics(seasonLevelData.SeasonIndex) is not { } statistics)
        {
            Complain("Can not add season statistics data. No season statistics-data found for season");
            return;
        }

        statistics.AddLevelGameplayStatistics(gameplayStatistics);
        saves.LaunchDataToSave();
    }

    public SeasonGameplayStatisticsData? RequestSeasonGameplayStatistics(int seasonIndex)
    {
        if (RequestSeasonSaveData(seasonIndex) is { } season)
            return season.SeasonStatisticsData;

        Complain($"Can not request season save data by index: {seasonIndex}");
        return null;
    }

    /// <summary>
    /// The index is compared with SeasonOrderIndex and is not a position in the list, so gaps in
    /// the numbering do no harm. If two seasons share an index the first one wins. Callers take
    /// null to mean that there is none.
    /// </summary>
    public UniqueSeasonSaveData? RequestSeasonSaveData(int seasonIndex) =>
        saves.RequestHistorySaveData().FirstOrDefault(season => season.SeasonOrderIndex == seasonIndex);

    /// <summary>
    /// Adds up the recorded entries only: 3, 2 and 3 stars give 8, and a season without entries
    /// gives 0.
    /// </summary>
    public int CalculateSeasonStarsAmount(UniqueSeasonSaveData season) => season.CompletedLevelsProgressionData.Sum(entry => entry.StarsAmount);

    // A season that could not be given all its levels could never be finished, so it is not stored.
    private void Append(UniqueSeasonSaveData season)
    {
        // The count must match exactly, so a season with too many levels is refused as well. Both
        // public overloads pass through here, which makes this the one place where the class adds
        // to the history.
        if (season.SeasonLevels.Count != ISeasonSaveData.LevelCount)
        {
            Complain($"Unique season {((ISeasonSaveData)season).ConfigID} was not stored: it has {season.SeasonLevels.Count} levels.");
            return;
        }

        saves.AppendNewHistory(season);
    }

    private static void Note(string message) => CustomLogger.LogMessage(LogMessageType.Log, message);

    private static void Complain(string message) => CustomLogger.LogMessage(LogMessageType.Error, message);
}

/// <summary>The unique seasons of the tool scenes that play levels: nothing is kept and nothing is offered.</summary>
public sealed class EditorUniqueSeasonsService : IUniqueSeasonsService
{
    public void Initialize() { }
    /// <summary>
    /// False means that no club or player has to be chosen, which fits the two appends below that
    /// store nothing.
    /// </summary>
    public bool NeedTeamSelection() => false;
    public bool IsSeasonFinished(SeasonLevelData seasonLevelData) => false;
    public void AppendNewSeasonHistory(SportClubType clubType) { }
    public void AppendNewSeasonHistory(string playerID) { }
    /// <summary>
    /// Both halves are the same default value, so the pair is no real choice to show.
    /// </summary>
    public (SportClubType First, SportClubType Second) RequestHistoryVariantsClubs() => default;
    /// <summary>
    /// Empty strings keep both IDs non-null, where default would give two nulls.
    /// </summary>
    public (string First, string Second) RequestHistoryVariantsPlayers() => ("", "");
    public SeasonConfigClub? RequestSeasonConfigByClubType(SportClubType clubType) => null;
    public SeasonConfigPlayer? RequestSeasonConfigByPlayerID(string playerID) => null;
    public GameLevelConfig? RequestLevelConfigByID(string levelID) => null;
    public IReadOnlyList<UniqueSeasonSaveData> RequestHistorySaveData() => [];
    public UniquePlayerConfig? RequestPlayerConfigByID(string playerID) => null;
    public void TryToProgressSeason(SeasonLevelData seasonLevelData, int starsAmount) { }
    public bool IsTutorialLevel(string levelID) => false;
    public void TryForceCompleteSeason(SeasonLevelData seasonLevelData) { }
    public void AddSeasonGameplayStatistics(SeasonLevelData seasonLevelData, LevelGameplayStatisticsData gameplayStatistics) { }
    /// <summary>
    /// The same answer as the saving service gives for an unknown index.
    /// </summary>
    public UniqueSeasonSaveData? RequestSeasonSaveData(int seasonIndex) => null;
}
