/// <summary>The first plan of a throw, from the area that the stroke ends on.</summary>
public sealed class BallLaunchCalculatorWorldAreas(Camera gameCamera)
{
    private const float DirectThrowSpeed = 27f;
    private const float DefaultFlyTime = 1f;

    private static readonly Vector3 Rim = CourtMeasures.AttackedHoop + CourtMeasures.RimCenter;

    private readonly List<RayHit> _hits = [];
    private Dictionary<Collider, TrajectoryTypeAreaWidget> _colliderToZoneMap = [];
    private HashSet<Collider> _hoopAreas = [];

    public void Initialize(IEnumerable<TrajectoryTypeAreaWidget> courtAreas, IReadOnlyList<TrajectoryTypeAreaWidget> hoopAreas)
    {
        _colliderToZoneMap = courtAreas.Concat(hoopAreas).ToDictionary(ColliderOf);
        _hoopAreas = [.. hoopAreas.Select(ColliderOf)];
    }

    public GameBallLaunchBasicData SpecifyWorldLaunchData(TrajectoryInputData input)
    {
        var hit = FirstAreaInSight(input.ToPoint);
        return (hit is null ? null : _colliderToZoneMap.GetValueOrDefault(hit.Value.Collider)?.TrajectoryAreaType) switch
        {
            TrajectoryTypeAreaType.DirectThrow => GameBallLaunchBasicData.Direct(input.FromPoint, hit!.Value.Point, DirectThrowSpeed),
            TrajectoryTypeAreaType.ParabolicPass =>
                new() { LaunchType = GameBallLaunchType.ParabolicThrow, WorldPointFrom = input.FromPoint, WorldPointTo = hit!.Value.Point },
            _ => new() { LaunchType = GameBallLaunchType.DirectThrow, WorldPointFrom = input.FromPoint, WorldPointTo = input.ToPoint, FlyTime = DefaultFlyTime },
        };
    }

    private static Collider ColliderOf(TrajectoryTypeAreaWidget area) => area.Node.Get<Collider>()!;

    // The hoop's area is a target for a finger round the rim as the picture shows it, larger than the hoop and turned to the
    // camera. With the rim out of the picture it means nothing there: while the camera glides round over the hoop behind a
    // holder who has turned his back to it, the area stands between the camera and the court, over the team-mate under the
    // finger.
    private RayHit? FirstAreaInSight(Vector3 point)
    {
        PhysicsWorld.Current.RaycastAll(gameCamera.RayThrough(point), LayerMask.Of(GameLayers.TrajectoryAreas), _hits);
        var showsRim = gameCamera.Shows(Rim);
        foreach (var hit in _hits)
        {
            if (showsRim || !_hoopAreas.Contains(hit.Collider))
                return hit;
        }

        return null;
    }
}
