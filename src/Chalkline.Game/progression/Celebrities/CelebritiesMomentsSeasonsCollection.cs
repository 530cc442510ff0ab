/// <summary>The seasons of celebrities' moments as authored, in playing order.</summary>
public sealed record CelebritiesMomentsSeasonsCollection(IReadOnlyList<CelebritiesMomentsSeasonConfig> SeasonsCollection)
{
    public const string File = "seasons/celebrities.json";

    private static readonly ContentCache<CelebritiesMomentsSeasonsCollection> Cache =
        new(content => content.Read<CelebritiesMomentsSeasonsCollection>(File));

    public static CelebritiesMomentsSeasonsCollection Load(ContentFolder content) => Cache.For(content);
}

/// <summary>The levels and the look of a season of celebrities' moments.</summary>
public sealed record CelebritiesMomentsSeasonConfig(
    string SeasonID, IReadOnlyList<string>? LevelsCollection, UniqueSeasonVisualsConfig? VosialsConfig = null) : ISeasonConfig
{
    public const int CELEBRITIES_MOMENTS_LEVELS_AMOUNT = ISeasonSaveData.LevelCount;

    IReadOnlyList<string>? ISeasonConfig.LevelIDs => LevelsCollection;
    UniqueSeasonVisualsConfig? ISeasonConfig.Visuals => VosialsConfig;

    public bool IsValid() => ISeasonConfig.Validate(this, "Celebrities-moments");
}
