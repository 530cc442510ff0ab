/// <summary>Everything that one match needs.</summary>
public sealed record SeasonLevelData
{
    /// <summary>The order index of the level's season, from 0.</summary>
    public int SeasonIndex { get; init; }

    /// <summary>Counted over all seasons; the user sees this plus one.</summary>
    public int LevelIndexInGame { get; init; }

    public int LevelIndexInSeason { get; init; }

    /// <summary>Null when a stored season names a level that the game no longer has.</summary>
    public GameLevelConfig? LevelConfig { get; init; }

    public GameLevelSportClubsData SportClubsData { get; init; } = new(SportClubType.None, SportClubType.None);
    public List<GameCharacterConstructedMaterialsData> FriendsVisuals { get; init; } = [];
    public List<GameCharacterConstructedMaterialsData> EnemyVisuals { get; init; } = [];
}
