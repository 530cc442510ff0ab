/// <summary>A player's three zones. One that is switched off is not found by physics queries.</summary>
public sealed record InterractionZonesContainer(
    SportPlayerZone PassArea, SportPlayerZone InterractionArea, SportPlayerZone AskForJumpPass)
{
    /// <summary>
    /// A team-mate is a generous target. An opponent's pass zone is no larger than he looks, so that he intercepts a line
    /// drawn at him, and only tries to block one drawn over his head to someone behind.
    /// </summary>
    private static readonly Vector3 OpponentPassScale = new(0.45f, 0.72f, 0.45f);

    /// <summary>
    /// The camera stands well behind the holder, so on a diagonal pass its line of sight runs a long way beside the ball's lane.
    /// An opponent's body zone is wide enough to be met all the same; whether he then stops the ball is up to his body.
    /// </summary>
    private static readonly Vector3 OpponentBodyScale = new(2.8f, 1.3f, 2.8f);

    public List<SportPlayerZone> All => [PassArea, InterractionArea, AskForJumpPass];

    public void FitTo(SportPlayerTeamType team)
    {
        var isOpponent = team == SportPlayerTeamType.Enemy;
        PassArea.Node.LocalScale = isOpponent ? OpponentPassScale : Vector3.One;
        InterractionArea.Node.LocalScale = isOpponent ? OpponentBodyScale : Vector3.One;
    }
}
