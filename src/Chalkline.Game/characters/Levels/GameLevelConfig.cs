/// <summary>One level: a short scripted match, the teams that play it and the goals that earn its stars.</summary>
public sealed class GameLevelConfig
{
    public const int GoalCount = 3;
    public const int TeamSize = 5;

    /// <summary>The key of the level in the catalogue and in saved seasons.</summary>
    public string LevelID { get; init; } = "";

    public string LevelName { get; init; } = "";
    public string LeagueName { get; init; } = "";
    public TEMPGameGoalsLabels GameGoalsLabels { get; init; } = new();
    public TeaserLabelsData TeaserLabelsData { get; init; } = new();
    public WorldType ArenaType { get; init; } = WorldType.Arena;
    public WorldSettingType DesiredSettingType { get; init; } = WorldSettingType.Rivers;
    public SportClubType DesiredFriendClubType { get; init; }

    /// <summary>Catalogue ids in the order of the character slots; "PLACEHOLDER" is the user's own avatar.</summary>
    public List<string> FriendPlayers { get; init; } = ["player-1", "player-2", "player-3", "player-4", "player-5"];

    public SportClubType DesiredEnemyClubType { get; init; }
    public List<string> EnemyPlayers { get; init; } = ["player-6", "player-7", "player-8", "player-9", "player-10"];
    public List<ModularGameActConfig> GameActs { get; init; } = [];
    public GameLevelDifficultyType DifficultyType { get; init; } = GameLevelDifficultyType.Normal;
    public List<GameGoalBasic>? GameGoalsCollection { get; init; }

    public bool IsGameplayValid() =>
        IsTutorialValid() && DesiredFriendClubType != SportClubType.None && DesiredEnemyClubType != SportClubType.None;

    public bool IsTutorialValid() =>
        !string.IsNullOrEmpty(LevelID) && ArenaType != WorldType.None && GameActs.Count > 0 && GameGoalsCollection?.Count == GoalCount;

    public string GetLevelName() =>
        !string.IsNullOrEmpty(LevelID) ? LevelID : !string.IsNullOrEmpty(LevelName) ? LevelName : "NO-NAME";
}

/// <summary>The difficulty shown on a level's card.</summary>
public enum GameLevelDifficultyType
{
    None,
    Normal,
    Difficult,
}

/// <summary>The two lines that advertise a level on its card.</summary>
public sealed record TeaserLabelsData(string FirstLine = "Are you ready to", string SecondLine = "Play?");

/// <summary>The texts of a level's goals.</summary>
public sealed class TEMPGameGoalsLabels
{
    public List<string> GameGoalsLabels { get; init; } = [];
}
