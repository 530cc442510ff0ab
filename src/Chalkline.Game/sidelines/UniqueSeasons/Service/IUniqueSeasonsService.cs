/// <summary>The unique seasons: a history in which the user picks each new season from two offered clubs or celebrities.</summary>
public interface IUniqueSeasonsService
{
    void Initialize();
    bool NeedTeamSelection();
    bool IsSeasonFinished(SeasonLevelData seasonLevelData);
    void AppendNewSeasonHistory(SportClubType clubType);
    /// <summary>
    /// A celebrity season is told apart by its player id; its save data carries SportClubType.None
    /// as the club.
    /// </summary>
    void AppendNewSeasonHistory(string playerID);
    (SportClubType First, SportClubType Second) RequestHistoryVariantsClubs();
    (string First, string Second) RequestHistoryVariantsPlayers();
    /// <summary>
    /// Null is a possible answer, so callers need a branch for a club that yields no configuration.
    /// </summary>
    SeasonConfigClub? RequestSeasonConfigByClubType(SportClubType clubType);
    SeasonConfigPlayer? RequestSeasonConfigByPlayerID(string playerID);
    GameLevelConfig? RequestLevelConfigByID(string levelID);
    IReadOnlyList<UniqueSeasonSaveData> RequestHistorySaveData();
    UniquePlayerConfig? RequestPlayerConfigByID(string playerID);
    void TryToProgressSeason(SeasonLevelData seasonLevelData, int starsAmount);
    bool IsTutorialLevel(string levelID);
    void TryForceCompleteSeason(SeasonLevelData seasonLevelData);
    void AddSeasonGameplayStatistics(SeasonLevelData seasonLevelData, LevelGameplayStatisticsData gameplayStatistics);
    /// <summary>
    /// Can return null, so check the result before reading its levels or progress.
    /// </summary>
    UniqueSeasonSaveData? RequestSeasonSaveData(int seasonIndex);
    /// <summary>
    /// An implementation that does not define this member answers 0, whatever season is passed.
    /// </summary>
    int CalculateSeasonStarsAmount(UniqueSeasonSaveData season) => 0;
}
