/// <summary>A season that the user can pick by its club: the levels it is made of, and its look on the map.</summary>
public sealed record SeasonConfigClub(
    SportClubType SportClubType, IReadOnlyList<string>? AvailableSeasonLevels, UniqueSeasonVisualsConfig? UniqueSeasonVisualsConfig)
{
    public bool IsValid() => SeasonConfigRules.Check(
        SportClubType == SportClubType.None ? "club-type is NONE" : null, AvailableSeasonLevels, UniqueSeasonVisualsConfig);
}

/// <summary>A season that the user can pick by a celebrity, who plays in the colours of <see cref="DisplayClubType"/>.</summary>
public sealed record SeasonConfigPlayer(
    string PlayerStarID, SportClubType DisplayClubType, IReadOnlyList<string>? AvailableSeasonLevels,
    UniqueSeasonVisualsConfig? UniqueSeasonVisualsConfig)
{
    public bool IsValid() => SeasonConfigRules.Check(
        PlayerStarID == "" ? "Player ID is empty" : DisplayClubType == SportClubType.None ? "Wrong display club type" : null,
        AvailableSeasonLevels, UniqueSeasonVisualsConfig);
}

public sealed record SeasonConfigClubCollection(IReadOnlyList<SeasonConfigClub> UniqueSeasonConfigsCollection)
{
    public const string File = "seasons/unique-clubs.json";

    public static SeasonConfigClubCollection Load(ContentFolder content) => content.Read<SeasonConfigClubCollection>(File);
}

public sealed record SeasonConfigPlayerCollection(IReadOnlyList<SeasonConfigPlayer> SeasonConfigsPlayer)
{
    public const string File = "seasons/unique-celebrities.json";

    public static SeasonConfigPlayerCollection Load(ContentFolder content) => content.Read<SeasonConfigPlayerCollection>(File);
}

internal static class SeasonConfigRules
{
    /// <summary>Logs the first rule that fails: <paramref name="ownProblem"/>, then the levels, then the look.</summary>
    public static bool Check(string? ownProblem, IReadOnlyList<string>? levels, UniqueSeasonVisualsConfig? visuals)
    {
        var problem = ownProblem
            ?? (levels is not { Count: >= ISeasonSaveData.LevelCount } ? "Not enough levels available"
            : visuals is null ? "No visuals available"
            : null);
        if (problem is not null)
            CustomLogger.LogMessage(LogMessageType.Error, "Season config validation failed: " + problem);
        return problem is null;
    }
}
