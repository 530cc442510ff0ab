/// <summary>Shows a lob: the path rises above the receiver's hands, while it bends towards the straight line's middle.</summary>
public sealed class TutorialWidgetHighPass(
    TutorialWidgetParts parts,
    GameBall ball,
    GameplayTutorialsService service,
    ICustomAnalyticsService customAnalyticsService,
    SportPlayersService sportPlayersService) : PathTutorialWidget(parts, ball, service, customAnalyticsService)
{
    /// <summary>
    /// Added to the end of the path only, not to the point it bends towards.
    /// </summary>
    public const float Lift = 1.5f;

    private SportPlayer? _toPlayer;

    public override string GetTutorialName() => TutorialsIDataBase.SHOW_HIGH_PASS_TUTORIAL;

    protected override bool Accepts(BasicTutorialData data) => data is HightPassTutorialData;

    protected override void SetUp(BasicTutorialData data)
    {
        var pass = (HightPassTutorialData)data;
        _toPlayer = sportPlayersService.GetTargetPlayer(pass.PassAcceptor);
    }

    /// <summary>
    /// With the ball at height 1 and the pass point at 2, the path ends at 3.5 but bends towards
    /// 1.5, the middle of the unlifted line. It therefore stays low at first and climbs steeply
    /// near the receiver.
    /// </summary>
    protected override (Vector3 To, Vector3 Bend)? PathEnds(Vector3 from) =>
        TutorialTargets.PassPoint(_toPlayer) is { } to ? (to + Vector3.Up * Lift, Midpoint(from, to)) : null;
}
