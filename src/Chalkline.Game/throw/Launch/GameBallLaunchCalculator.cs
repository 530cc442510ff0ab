/// <summary>Where a stroke that stops short of the hoop would have met it.</summary>
public sealed record ExtendedThrowData(Vector3 NewHitPoint);

/// <summary>
/// Decides what a stroke means by what the camera sees under its end: a tutorial ring, the hoop, a team-mate or the court.
/// A stroke that ends on nobody but points at the hoop is a shot too.
/// </summary>
public sealed class GameBallLaunchCalculator(
    IReadOnlyList<TrajectoryTypeAreaWidget> trajectoryDetectionAreas,
    BallLaunchHelperArea ballLaunchHelperArea,
    GameBallService gameBallService,
    WorldPointsService worldPointsService,
    DunkAreaCheckerService dunksHelperService,
    GameCameraService cameraService,
    BasketballWidgetsService basketballWidgetsService) : Component
{
    /// <summary>
    /// Size of the box swept along a lengthened stroke to look for the hoop's triggers.
    /// </summary>
    private const float StripWidth = 0.2f;
    private const float StripHeight = 10f;

    private readonly BallLaunchCalculatorPhysics _physics = new();
    private readonly BallLaunchCalculatorDunks _dunks = new(dunksHelperService);
    private readonly BallLaunchCalculatorWorldAreas _worldAreas = new(cameraService.GetCamera());
    private readonly BallLaunchCalculatorBasketballWidgets _hoop = new(cameraService.GetCamera(), gameBallService);
    private readonly BallLaunchCalculatorPlayersInterraction _passes = new(cameraService.GetCamera());
    private readonly BallLaunchCalculatorTutorialScoreWidgets _tutorialTargets = new(cameraService.GetCamera(), worldPointsService);

    /// <summary>
    /// Must run before CalculateLaunchData, because the helpers match ray hits through maps that
    /// are filled here. The pass calculators share this object's physics helper.
    /// </summary>
    public void Initialize(
        IEnumerable<SportPlayerZone> playerZones,
        IEnumerable<TrajectoryTypeAreaWidget> hoopAreas,
        IEnumerable<BasketballWidgetShotTriggerWidget> hoopTriggers)
    {
        _hoop.Initialize(hoopTriggers);
        _worldAreas.Initialize(trajectoryDetectionAreas, [.. hoopAreas]);
        _passes.Initialize(gameBallService, worldPointsService, _physics, playerZones);
    }

    public GameBallLaunchDataFinal CalculateLaunchData(TrajectoryInputData input)
    {
        // Comes before the rays that look for the shot targets, so that these are turned to where
        // the camera stands now.
        basketballWidgetsService.FriendBasketballWidget.FaceShotTargetsTo(cameraService.GetCamera().Node.Position);
        // A ring takes precedence over the hoop and the players, and skips both the shot and the
        // pass planning.
        if (_tutorialTargets.TryToAimAtTarget(input) is { } atTarget)
            return FinalizeLaunchData(atTarget);

        var launch = _worldAreas.SpecifyWorldLaunchData(input);
        // Only an area marked ParabolicPass yields this type at this point. A direct throw may
        // still become a shot below.
        if (launch.LaunchType == GameBallLaunchType.ParabolicThrow)
        {
            PlanShot(input, launch);
        }
        else
        {
            // Fills the list that the next condition and LaunchInteractionsCalculations both read,
            // so it has to come first.
            _passes.BuildTrajectoryIntersections(launch);
            // A receiver under the finger wins over a hoop farther along the stroke. The stroke is
            // lengthened only when there is none, and it becomes a pass if the lengthened stroke
            // meets no shot trigger either.
            if (!_passes.IsAnySportPlayersMajorHitOriginal() && TryToExtendBallLaunchData(input) is { } extended)
                PlanShot(input, launch, extended);
            else
                _passes.LaunchInteractionsCalculations(launch, input);
        }

        return FinalizeLaunchData(launch);
    }

    public bool IsDunkAvailableFromThrow(SportPlayer player) => _dunks.IsDunkAvailableFromThrow(player);

    public List<Visual> RequestTrajectoryDetectionRenderers() => VolumeTemplate.RenderersOf(trajectoryDetectionAreas);

    /// <summary>
    /// Completes a shot in place, either from a stroke that ended on the hoop's area or, with
    /// extended given, from one that only points at it.
    /// </summary>
    private void PlanShot(TrajectoryInputData input, GameBallLaunchBasicData launch, ExtendedThrowData? extended = null)
    {
        // A dunk is settled before any aiming, so it keeps the type and target planned so far and
        // gets dunk statistics instead of score statistics.
        if (_dunks.TryToOverrideLaunchDataWithDunk(input.PlayerWithBall, launch))
        {
            launch.StatisticsDataDunk = new();
            return;
        }

        // An extended stroke ended short of the hoop, so the point where its strip met a trigger
        // stands in for the planned target.
        var aim = _hoop.TryToCalculateBasketballWidgetZoneHit(extended?.NewHitPoint ?? launch.WorldPointTo);
        // The plan was a direct throw until now. The strip's point serves as the target when the
        // camera's ray through it meets no known trigger. This must precede the adjustment, which
        // reads WorldPointTo and may replace it.
        if (extended is not null)
            (launch.LaunchType, launch.WorldPointTo) = (GameBallLaunchType.ParabolicThrow, aim.TriggerWidget is null ? extended.NewHitPoint : aim.HitPoint);

        _hoop.TryToAdjustThrowData(input, launch, aim);
        var toHoop = basketballWidgetsService.GetEnemyHoopPosition() - input.PlayerWithBall.Node.Position;
        // When no trigger was met, the type recorded is the enum's default value.
        launch.StatisticsDataScore = new(toHoop.Flat.Length(), aim.TriggerType);
    }

    private ExtendedThrowData? TryToExtendBallLaunchData(TrajectoryInputData input)
    {
        // The start is flattened to the floor, and the strip's height then lets the box reach
        // triggers above it.
        Vector3 from = input.FromPoint.Flat, end = BallLaunchHelperArea.LengthenedEnd(input);
        ballLaunchHelperArea.PositionAreaBetween(from, end, StripWidth, StripHeight);
        var met = BallLaunchHelperArea.SnapshotUsingBoxCheck(from, end, LayerMask.Of(GameLayers.ShotTriggers), StripHeight, StripWidth);
        // When the strip meets several triggers one is picked at random, so equal strokes can lead
        // to different shots.
        return met.Count == 0 ? null : new(met.GetRandom().hitPoint);
    }

    /// <summary>
    /// Runs last, because the impulse depends on the type, target and flight time that the planning
    /// steps may still change.
    /// </summary>
    private GameBallLaunchDataFinal FinalizeLaunchData(GameBallLaunchBasicData launch) =>
        new(launch, _physics.CalculateBallLaunchPhyicsData(launch, gameBallService.GetBallMass())!);
}
