/// <summary>
/// Puts a ring on the court and shows a throw through it. The ball going through completes the act. After the throw the
/// path goes, but the ring stays out until the act starts over, so that the ball can still fly through it.
/// </summary>
public sealed class TutorialWidgetThrowThroughCircle(
    TutorialWidgetParts parts,
    GameBall ball,
    GameplayTutorialsService service,
    ICustomAnalyticsService customAnalyticsService,
    GameplayTutorialsScoresWidgetsService tutorialWidgetsService) : PathTutorialWidget(parts, ball, service, customAnalyticsService)
{
    public const float RingGrowDuration = 0.5f;

    private TutorialScoreTargetWidget? _thisScoreWidget;
    private bool _hasFinished;

    public TutorialScoreTargetWidget? ScoreWidget => _thisScoreWidget;

    public override string GetTutorialName() => TutorialsIDataBase.SHOW_CIRCLE_SCORE_TUTORIAL;

    protected override bool Accepts(BasicTutorialData data) => data is ScoreCircleTutorialData;

    protected override void SetUp(BasicTutorialData data)
    {
        var placing = ((ScoreCircleTutorialData)data).ScoreWidgetDdta;
        ReturnRing();
        _thisScoreWidget = tutorialWidgetsService.RequestTutorialScoreWidget();
        (_thisScoreWidget.Node.Position, _thisScoreWidget.Node.Angles, _thisScoreWidget.Node.Scale) = (placing.Position, placing.Rotation, 0f);
        _thisScoreWidget.OnBallEntersZone.Add(DetectBallEntersZone);
        _hasFinished = false;
    }

    protected override (Vector3 To, Vector3 Bend)? PathEnds(Vector3 from) =>
        _thisScoreWidget?.Node.Position is { } to ? (to, Midpoint(from, to)) : null;

    protected override void OnShown()
    {
        CustomLogger.LogMessage(LogMessageType.Log, "LAUNCH FADE SHOW");
        base.OnShown();
        _thisScoreWidget?.Node.ScaleTo(1f, RingGrowDuration).Eased(Ease.OutBack);
    }

    /// <summary>The throw is gone: only the ring is left.</summary>
    protected override void OnThrowLaunched()
    {
        HidePath();
        PrepareLabel();
    }

    protected override void OnReleased() => ReturnRing();

    // A ball that bounces back through the ring has already won the act.
    private void DetectBallEntersZone()
    {
        if (_hasFinished)
            return;

        _hasFinished = true;
        OnCustomFinishEventTriggered.Raise();
    }

    private void ReturnRing()
    {
        if (_thisScoreWidget is not { } ring)
            return;

        ring.OnBallEntersZone.Remove(DetectBallEntersZone);
        tutorialWidgetsService.ReleaseTutorialWidgetToPool(ring);
        _thisScoreWidget = null;
    }
}
