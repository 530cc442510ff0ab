/// <summary>An endless list of ten-level seasons. A win reports its statistics, then its stars, and then asks for the next season.</summary>
public interface IGameplayProgressionService
{
    void Initialize();

    /// <summary>Does nothing once a season is stored.</summary>
    void TryToBuildFirstSeason();

    /// <summary>Appends a season if the level's own is the last and is finished.</summary>
    void TryToExpandSeasonsSaveData(SeasonLevelData seasonLevelData);

    /// <summary>A developer's shortcut: three stars on every level of the season.</summary>
    void TryForceCompleteSeason(SeasonLevelData seasonLevelData);

    /// <summary>Keeps the level's best stars, and answers whether this was its first win.</summary>
    bool TryToProgressSeason(SeasonLevelData seasonLevelData, int starsAmount);

    void AddSeasonGameplayStatistics(SeasonLevelData seasonLevelData, LevelGameplayStatisticsData gameplayStatistics);

    bool IsSeasonFinished(SeasonLevelData seasonLevelData);

    SeasonGameplayStatisticsData? RequestSeasonGameplayStatistics(int seasonIndex);

    int CalculateSeasonStarsAmount(int seasonIndex);

    /// <summary>Takes the oldest achievement that has not been shown.</summary>
    ProgressionMessageData? TryToGetProgressionMessage();

    bool IsLastSeasonLevel(SeasonLevelData levelData);
}
