/// <summary>Shows a pass to a team-mate, can hang a star over him, and can make his catch complete the act.</summary>
public sealed class TutorialWidgetDrawFromPlayerToPlayer(
    TutorialWidgetParts parts,
    GameBall ball,
    GameplayTutorialsService service,
    ICustomAnalyticsService customAnalyticsService,
    GameRunner gameRunner,
    PlayerStarService playerStarService,
    SportPlayersService sportPlayersService) : PathTutorialWidget(parts, ball, service, customAnalyticsService)
{
    private SportPlayer? _toPlayer;

    public override string GetTutorialName() => TutorialsIDataBase.SHOW_FIRST_PASS_TUTORIAL;

    protected override bool Accepts(BasicTutorialData data) => data is PassTutorialData;

    protected override void SetUp(BasicTutorialData data)
    {
        var pass = (PassTutorialData)data;
        // Keeps the player and not his position, so the path ends where he stands when it is
        // drawn, a frame after the launch.
        _toPlayer = sportPlayersService.GetTargetPlayer(pass.PassAcceptor);
        // The star and the progression mark take effect here, during set-up, before anything of
        // the tutorial shows.
        if (pass.ShowForceHighlight)
            playerStarService.ActivateHintFor(pass.PassAcceptor);
        if (pass.FinishOnPass)
            gameRunner.MarkPassAcceptAsProgression(pass.PassAcceptor);
    }

    /// <summary>
    /// Null when the receiver has no pass point; the base class then hides the path and the finger,
    /// while the label can still show.
    /// </summary>
    protected override (Vector3 To, Vector3 Bend)? PathEnds(Vector3 from) =>
        TutorialTargets.PassPoint(_toPlayer) is { } to ? (to, Midpoint(from, to)) : null;
}
