/// <summary>The launch calculator, as the match driver sees it.</summary>
public sealed class GameBallLaunchCalculatorService(GameBallLaunchCalculator calculator)
{
    /// <summary>
    /// Call this before CalculateLaunchData: it hands over the zones, areas and triggers that
    /// strokes are matched against. All of the work is done by the wrapped calculator.
    /// </summary>
    public void Initialize(
        IEnumerable<SportPlayerZone> playerZones,
        IEnumerable<TrajectoryTypeAreaWidget> hoopAreas,
        IEnumerable<BasketballWidgetShotTriggerWidget> hoopTriggers) => calculator.Initialize(playerZones, hoopAreas, hoopTriggers);

    public GameBallLaunchDataFinal CalculateLaunchData(TrajectoryInputData input) => calculator.CalculateLaunchData(input);
}
