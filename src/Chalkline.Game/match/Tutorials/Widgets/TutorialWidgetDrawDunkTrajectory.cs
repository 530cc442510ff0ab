/// <summary>Shows a dunk: a straight stroke from the ball to the basket.</summary>
public sealed class TutorialWidgetDrawDunkTrajectory(
    TutorialWidgetParts parts,
    GameBall ball,
    GameplayTutorialsService service,
    ICustomAnalyticsService customAnalyticsService,
    BasketballWidgetsService basketballWidgetsService) : PathTutorialWidget(parts, ball, service, customAnalyticsService)
{
    private Vector3 _target;

    public override string GetTutorialName() => TutorialsIDataBase.SHOW_FIRST_DUNK_TUTORIAL;

    protected override bool Accepts(BasicTutorialData data) => data is TutorialDunkData;

    /// <summary>
    /// The basket's position is read once, at set-up, while the ball's is read when the path is
    /// drawn.
    /// </summary>
    protected override void SetUp(BasicTutorialData data) => _target = basketballWidgetsService.FriendBasketballWidget.HoopScoreArea.Position;

    /// <summary>
    /// A bend halfway along the line adds no curve: from x = 0 to x = 4 it lies at 2. The result is
    /// never null, so this path is always drawn.
    /// </summary>
    protected override (Vector3 To, Vector3 Bend)? PathEnds(Vector3 from) => (_target, Midpoint(from, _target));
}
