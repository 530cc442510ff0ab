/// <summary>The services that start over with every act, in the one order in which they are initialised, restarted and released.</summary>
public sealed class GameLoopServices(
    CustomTimeSerivice clock,
    GameScoreService score,
    GameOutService outs,
    AutoRestartService flightTimer,
    CutSceneService cutscenes,
    ThrowPointsIncomeCalculatorService throwPoints,
    TrajectoryBuilderService strokes,
    GameplayStateService controls,
    GameCameraService camera,
    BasketballWidgetsService hoops,
    GameBallService ball,
    SportPlayersService players,
    GameUIService gameUI,
    WorldFlyingMessageService flyingLabels,
    GameplayTutorialsService tutorials,
    RuntimeStatisticsService statistics,
    GameGoalsService goals,
    HoopNetService nets,
    PlayerStarService stars)
{
    // The clock comes first: it drops all its listeners when it is initialised.
    private readonly (Action Initialize, Action? Restart, Action Release)[] _phases =
    [
        (clock.Initialize, clock.Restart, clock.Release),
        (score.Initialize, score.Restart, score.Release),
        (outs.Initialize, outs.Restart, outs.Release),
        (flightTimer.Initialize, flightTimer.Restart, flightTimer.Release),
        (cutscenes.Initialize, cutscenes.Restart, cutscenes.Release),
        (throwPoints.Initialize, throwPoints.Restart, throwPoints.Release),
        (strokes.Initialize, strokes.Restart, strokes.Release),
        (controls.Initialize, controls.Restart, controls.Release),
        (camera.Initialize, camera.Restart, camera.Release),
        (hoops.Initialize, hoops.Restart, hoops.Release),
        (ball.Initialize, ball.Restart, ball.Release),
        (players.Initialize, players.Restart, players.Release),
        (gameUI.Initialize, gameUI.Restart, gameUI.Release),
        (flyingLabels.Initialize, flyingLabels.Restart, flyingLabels.Release),
        (tutorials.Initialize, tutorials.Restart, tutorials.Release),
        (statistics.Initialize, statistics.Restart, statistics.Release),
        (goals.Initialize, goals.Restart, goals.Release),
        (nets.Initialize, nets.Restart, nets.Release),
        (stars.Initialize, stars.Restart, stars.Release),
        (ManagedPickerService.Initialize, null, ManagedPickerService.Release),
    ];

    /// <summary>
    /// The list runs from first to last, and an exception in one service keeps the later ones from
    /// being initialised. A service that listens to the clock has to stand below it, or its
    /// subscription is lost when the clock drops its listeners.
    /// </summary>
    public void Initialize() => Array.ForEach(_phases, service => service.Initialize());

    /// <summary>
    /// GameRunner calls this before it prepares an act, so whatever belongs to the new act has to
    /// be set up after it returns. An entry whose Restart is null, such as the picker's, is passed
    /// over and keeps its state between acts.
    /// </summary>
    public void Restart() => Array.ForEach(_phases, service => service.Restart?.Invoke());

    /// <summary>
    /// The order is that of initialising, not its reverse, so the clock goes first and no later
    /// service can count on it while releasing. After this the services need Initialize again
    /// before use, which GameRunner.ForceReset sees to.
    /// </summary>
    public void Release() => Array.ForEach(_phases, service => service.Release());
}
