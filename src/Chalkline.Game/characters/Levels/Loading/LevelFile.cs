/// <summary>A level as it is written; see docs/levels.md.</summary>
internal sealed class LevelFile
{
    public string Name { get; init; } = "";
    public string League { get; init; } = "";
    /// <summary>
    /// Null leaves the teaser at its defaults, but an empty list is an error in LevelLoader.
    /// </summary>
    public string[]? Teaser { get; init; }
    public WorldType Arena { get; init; } = WorldType.Arena;
    public WorldSettingType Setting { get; init; } = WorldSettingType.Rivers;
    public GameLevelDifficultyType Difficulty { get; init; } = GameLevelDifficultyType.Normal;
    public Team Friends { get; init; } = new();
    public Team Enemies { get; init; } = new();
    /// <summary>
    /// Entries may be null here, so that GoalReader can point at the exact goal that is missing.
    /// </summary>
    public required string?[] Goals { get; init; }
    public required Act?[] Acts { get; init; }

    /// <summary>
    /// Null players mean the default team of GameLevelConfig, not an empty one.
    /// </summary>
    public sealed record Team(SportClubType Club = SportClubType.None, List<string>? Players = null);

    public sealed record Moment(string Name, string Year, string Description = "", string Star = "");

    public sealed class Act
    {
        public int[] Score { get; init; } = [0, 0];
        public Moment? Moment { get; init; }
        /// <summary>
        /// The keys are role names and each text begins with a place, as in "at 4,12".
        /// </summary>
        public required OrderedDictionary<string, string?> Players { get; init; }
        /// <summary>
        /// Order carries meaning: the first play opens the act.
        /// </summary>
        public required OrderedDictionary<string, Play?> Plays { get; init; }
    }

    public sealed class Play
    {
        /// <summary>The holder throws out of his jump catch, which brings its own aiming frame.</summary>
        public bool AlleyOop { get; init; }

        public OrderedDictionary<string, string?> Start { get; init; } = [];
        public OrderedDictionary<string, string?> AfterThrow { get; init; } = [];
        /// <summary>
        /// Names of plays in the same act. When it is empty, the holder's default throw is a jump
        /// shot instead of a direct one.
        /// </summary>
        public string?[] Next { get; init; } = [];
    }
}
