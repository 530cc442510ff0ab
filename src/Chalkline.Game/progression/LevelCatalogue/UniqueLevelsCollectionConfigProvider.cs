/// <summary>Finds a level by id, and knows which levels are the tutorial.</summary>
public sealed class UniqueLevelsCollectionConfigProvider(UniqueLevelsCollectionConfig config)
{
    public const string VALIDATION_KEY = "[LEVELS] ";

    /// <summary>
    /// Empty until Initialize runs; before that, every lookup fails and no level counts as
    /// tutorial.
    /// </summary>
    private Dictionary<string, GameLevelConfig> _levelIDtoLevelConfig = [];
    private List<string> _gameplayLevels = [];
    private List<string> _tutorialLevels = [];

    /// <summary>
    /// Must run before the lookups. The lists keep the config's order, and the club check comes
    /// last, so a conflict surfaces here as an exception and not during play.
    /// </summary>
    public void Initialize()
    {
        _levelIDtoLevelConfig = config.GameplayLevels.Concat(config.TutorialLevels)
            .KeyedBy(level => level.LevelID, UniqueLevelsCollectionConfig.Folder);
        _gameplayLevels = [.. config.GameplayLevels.Select(level => level.LevelID)];
        _tutorialLevels = [.. config.TutorialLevels.Select(level => level.LevelID)];
        CheckEachPlaysForOneClub(config.AllLevels);
    }

    // An athlete wears one club's colours wherever he shows up, levels and their cards alike. The user's avatar stands in
    // any team, and a team of no club claims nobody.
    private static void CheckEachPlaysForOneClub(IEnumerable<GameLevelConfig> levels)
    {
        // The club each athlete was first seen with, and the level where that was, kept for the
        // error message.
        Dictionary<string, (SportClubType Club, string LevelID)> clubs = [];
        foreach (var level in levels)
        {
            foreach (var (club, players) in (IEnumerable<(SportClubType, List<string>)>)
                [(level.DesiredFriendClubType, level.FriendPlayers), (level.DesiredEnemyClubType, level.EnemyPlayers)])
            {
                foreach (var id in players.Where(id => club != SportClubType.None && id != UniquePlayerConfig.PLAYER_PLACEHOLDER_ID))
                {
                    // TryAdd fails when the athlete is already known, and only then are the clubs
                    // compared. Rivers in two levels passes; Rivers in one and Irons in another
                    // throws, naming both levels.
                    if (!clubs.TryAdd(id, (club, level.LevelID)) && clubs[id].Club != club)
                        throw new ContentException(UniqueLevelsCollectionConfig.Folder, level.LevelID,
                            $"{id} plays for the {club} here and for the {clubs[id].Club} in {clubs[id].LevelID}");
                }
            }
        }
    }

    /// <summary>
    /// An unknown ID is logged and answered with null, so callers must check. A null ID throws in
    /// the dictionary; IsLevelIDValid accepts one.
    /// </summary>
    public GameLevelConfig? RequestLevelConfigByID(string levelID)
    {
        if (_levelIDtoLevelConfig.TryGetValue(levelID, out var level))
            return level;

        const string failure = VALIDATION_KEY + "CRITICAL FAILURE! ", rule = failure + "-----------------------------";
        foreach (var line in (string[])[rule, failure + "Can not find config for: " + levelID, rule])
            CustomLogger.LogMessage(LogMessageType.Error, line);
        return null;
    }

    public bool IsTutorialLevel(string levelID) => _tutorialLevels.Contains(levelID);

    /// <summary>
    /// The empty check comes first because ContainsKey throws on null.
    /// </summary>
    public bool IsLevelIDValid(string? levelID) => !string.IsNullOrEmpty(levelID) && _levelIDtoLevelConfig.ContainsKey(levelID);

    /// <summary>
    /// A fresh copy, so the caller may change it without altering the tutorial.
    /// </summary>
    public List<string> RequestFirstSeasonTutorialLevels() => [.. _tutorialLevels];

    public int RequestTutorialsLevelsAmount() => _tutorialLevels.Count;

    /// <summary>
    /// Draws from the levels outside the tutorial only.
    /// </summary>
    public string? RequestRandomGameplayLevelID() => _gameplayLevels.GetRandom();

    /// <summary>
    /// The dictionary itself, not a copy. Initialize replaces it, so a reference taken earlier
    /// keeps the old contents.
    /// </summary>
    public IReadOnlyDictionary<string, GameLevelConfig> RequestValidatedCache() => _levelIDtoLevelConfig;
}
