/// <summary>The career's seasons as authored, in playing order.</summary>
public sealed record CareerSeasonsCollection(IReadOnlyList<CareerSeasonConfig> CareerSeasonsConfigsCollection)
{
    public const string File = "seasons/career.json";

    /// <summary>
    /// The delegate holds the only read of the file, and Load goes through the cache for the folder
    /// it is given.
    /// </summary>
    private static readonly ContentCache<CareerSeasonsCollection> Cache = new(content => content.Read<CareerSeasonsCollection>(File));

    public static CareerSeasonsCollection Load(ContentFolder content) => Cache.For(content);
}

/// <summary>The levels and the look of a career season.</summary>
public sealed record CareerSeasonConfig(
    string SeasonID, IReadOnlyList<string>? AvailableSeasonLevels, UniqueSeasonVisualsConfig? UniqueSeasonVisualsConfig = null)
    : ISeasonConfig
{
    public const int CAREER_LEVELS_PER_SEASON = ISeasonSaveData.LevelCount;

    /// <summary>
    /// The list may be null, and is passed on as null and not as an empty list.
    /// </summary>
    IReadOnlyList<string>? ISeasonConfig.LevelIDs => AvailableSeasonLevels;
    UniqueSeasonVisualsConfig? ISeasonConfig.Visuals => UniqueSeasonVisualsConfig;

    /// <summary>
    /// Uses the check shared by season configurations, which sees this one through ISeasonConfig.
    /// </summary>
    public bool IsValid() => ISeasonConfig.Validate(this, "Career");
}
