/// <summary>One team's points in the act on screen. It is live: whoever keeps it sees the points change.</summary>
public sealed class GameTeamScoreData(SportPlayerTeamType teamType)
{
    public SportPlayerTeamType TeamType => teamType;

    public int Points { get; set; }
}

/// <summary>Both teams' live scores.</summary>
public sealed record GameScorePair(GameTeamScoreData Friend, GameTeamScoreData Enemy);
