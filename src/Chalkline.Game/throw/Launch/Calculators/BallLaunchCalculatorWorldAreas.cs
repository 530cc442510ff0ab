/// <summary>The first plan of a throw, from the area that the stroke ends on.</summary>
public sealed class BallLaunchCalculatorWorldAreas(Camera gameCamera)
{
    private const float DirectThrowSpeed = 27f;
    private const float DefaultFlyTime = 1f;

    private Dictionary<Collider, TrajectoryTypeAreaWidget> _colliderToZoneMap = [];

    public void Initialize(IEnumerable<TrajectoryTypeAreaWidget> areas) => _colliderToZoneMap = areas.ToDictionary(area => area.Node.Get<Collider>()!);

    public GameBallLaunchBasicData SpecifyWorldLaunchData(TrajectoryInputData input)
    {
        var hit = gameCamera.FirstHitThrough(input.ToPoint, GameLayers.TrajectoryAreas);
        return (hit is null ? null : _colliderToZoneMap.GetValueOrDefault(hit.Value.Collider)?.TrajectoryAreaType) switch
        {
            TrajectoryTypeAreaType.DirectThrow => GameBallLaunchBasicData.Direct(input.FromPoint, hit!.Value.Point, DirectThrowSpeed),
            TrajectoryTypeAreaType.ParabolicPass =>
                new() { LaunchType = GameBallLaunchType.ParabolicThrow, WorldPointFrom = input.FromPoint, WorldPointTo = hit!.Value.Point },
            _ => new() { LaunchType = GameBallLaunchType.DirectThrow, WorldPointFrom = input.FromPoint, WorldPointTo = input.ToPoint, FlyTime = DefaultFlyTime },
        };
    }
}
