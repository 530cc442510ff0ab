/// <summary>Carries a pass down to its bounce, speeding up, and on to the receiver at an even pace.</summary>
/// <param name="bounceShare">The share of the flight time that passes before the bounce.</param>
public abstract class CustomMoverOnLaunchViaFloor<TData>(float bounceShare) : CustomMoverOnLaunch
    where TData : CustomMoverOnLaunchDataViaFloor
{
    public const float MIN_DISTANCE_TO_BOUNCE_POINT_TO_IGNORE_COLLISION = 1.2f;

    private const int CurveResolution = 10;
    private const float Curvature = 0.4f;

    /// <summary>The share of the path's average speed with which an uncaught ball flies on.</summary>
    private const float RunOutSpeedShare = 0.8f;

    private TData? _pass;
    private List<Vector3> _pathPoints = [];
    private SampledPath _path = new([Vector3.Zero]);
    private float _currentTravelTime;
    private int _nextPoint;

    public override void Launch(CustomMoverOnLaunchData? data)
    {
        if (data is not TData pass)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "ERROR! Try to launch ball with wrong data fed.");
            return;
        }

        _pathPoints = BouncePassPath.GenerateCurve(
            CurveResolution, Curvature, pass.BouncePointFrom, pass.BouncePointOffset, pass.BouncePointTo);
        _path = new([.. _pathPoints]);
        (_pass, _currentTravelTime, _nextPoint) = (pass, 0f, 1);

        // With the collider off, the step to the start of the path meets nothing.
        pass.GameBall.UpdateColliderStatus(false);
        pass.GameBall.MoveCustomPosition(_pathPoints[0]);
        pass.GameBall.UpdateColliderStatus(true);
        pass.GameBall.UpdateGravityStatus(false);
        pass.GameBall.ExtendTrail();
    }

    public override void UpdateDeltaTime(float deltaTime)
    {
        if (_pass is not { } pass)
            return;

        _currentTravelTime += deltaTime;
        var progress = Progress(pass);
        var distance = DistanceAt(progress);

        // Cutting no corner, the ball meets the floor and the same defenders at any frame rate. Each move may end the pass.
        while (_pass is not null && _nextPoint < _pathPoints.Count && _path.DistanceTo(_nextPoint) <= distance)
            pass.GameBall.MoveCustomPosition(_pathPoints[_nextPoint++]);
        if (_pass is not null)
            pass.GameBall.MoveCustomPosition(_path.PointAt(distance));
        if (_pass is not null && progress >= 1f)
            LetGo(pass, DirectionOrForward(_pathPoints[^1] - _pathPoints[^2]), _path.Length * RunOutSpeedShare);
    }

    public override void Break()
    {
        _pass = null;
        StopWorking();
    }

    public override bool TryToBreakFromCustomMover(Contact contact)
    {
        if (_pass is not { } pass
            || Vector3.Distance(contact.Point, pass.BouncePointOffset) < MIN_DISTANCE_TO_BOUNCE_POINT_TO_IGNORE_COLLISION)
            return false;

        var direction = FlightDirection(Progress(pass));
        var rebound = Vector3.Reflect(direction, contact.Normal).Normalized;
        ShowRebound(contact, direction, rebound);
        LetGo(pass, rebound, Vector3.Distance(pass.BouncePointFrom, pass.BouncePointTo) * ReboundSpeedShare);
        return true;
    }

    /// <summary>The share of the pass's straight-line speed that is left after it hits something.</summary>
    protected abstract float ReboundSpeedShare { get; }

    protected static Vector3 DirectionOrForward(Vector3 step) => step.Normalized == Vector3.Zero ? Vector3.Forward : step.Normalized;

    protected abstract Vector3 FlightDirection(float progress);

    protected virtual void ShowRebound(Contact contact, Vector3 direction, Vector3 rebound) { }

    protected Vector3 GetPointOnCurve(float t) => CurveMaths.OnPolyline(_pathPoints, t);

    private float Progress(TData pass) =>
        _currentTravelTime < pass.BounceFlyDuration ? _currentTravelTime / pass.BounceFlyDuration : 1f;

    private float DistanceAt(float progress)
    {
        var toBounce = _path.DistanceTo(_pathPoints.Count / 2);
        return progress < bounceShare
            ? Ease.InQuad.At(progress / bounceShare) * toBounce
            : Maths.Lerp(toBounce, _path.Length, Maths.InverseLerp(bounceShare, 1f, progress));
    }

    private void LetGo(TData pass, Vector3 direction, float distancePerFlight)
    {
        Break();
        var speed = pass.BounceFlyDuration > 0f ? distancePerFlight / pass.BounceFlyDuration : 0f;
        pass.GameBall.RigidBody?.Velocity = direction * speed;
        pass.GameBall.UpdateGravityStatus(true);
    }
}
