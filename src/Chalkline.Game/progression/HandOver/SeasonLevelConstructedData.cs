/// <summary>One level as a season stores it: only ids, fixed when the season is made.</summary>
[Serializable]
public sealed class SeasonLevelConstructedData
{
    public string LevelID = "";
    public SportClubType FriendClubType;
    public SportClubType EnemyClubType;

    /// <summary>In the order of the team's slots; "PLACEHOLDER" is the user's own avatar.</summary>
    public List<string>? FriendsPlayersIDs = [];

    public List<string>? EnemyPlayersIDs = [];

    public static SeasonLevelConstructedData From(GameLevelConfig level) => new()
    {
        LevelID = level.LevelID,
        FriendClubType = level.DesiredFriendClubType,
        EnemyClubType = level.DesiredEnemyClubType,
        FriendsPlayersIDs = [.. level.FriendPlayers],
        EnemyPlayersIDs = [.. level.EnemyPlayers],
    };
}
