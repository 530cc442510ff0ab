/// <summary>A player's three zones. One that is switched off is not found by physics queries.</summary>
public sealed record InterractionZonesContainer(
    SportPlayerZone PassArea, SportPlayerZone InterractionArea, SportPlayerZone AskForJumpPass)
{
    /// <summary>
    /// A team-mate is a generous target. An opponent's pass zone is no larger than he looks, so that he intercepts a line
    /// drawn at him, and only tries to block one drawn over his head to someone behind.
    /// </summary>
    private static readonly Vector3 OpponentPassScale = new(0.45f, 0.72f, 0.45f);

    public List<SportPlayerZone> All => [PassArea, InterractionArea, AskForJumpPass];

    public void FitTo(SportPlayerTeamType team) =>
        PassArea.Node.LocalScale = team == SportPlayerTeamType.Enemy ? OpponentPassScale : Vector3.One;
}
