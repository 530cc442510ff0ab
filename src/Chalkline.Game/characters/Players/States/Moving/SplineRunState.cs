/// <summary>A run along a curve: every frame the body is pulled onto it and turned along it.</summary>
public abstract class SplineRunState(SportPlayer player, StateMachine stateMachine, bool withBall)
    : RunningState(player, stateMachine, withBall)
{
    private const float FINISH_DISTANCE_THRESHOLD = 2.2f;
    private const int VertexCount = 20;
    private const float PullOntoPath = 0.8f;
    private const float LookAhead = 0.3f;
    private const float TurnSharpness = 15f;

    private readonly SplinePathTracker _splineTracker = new();
    private SplineData? _splineData;

    protected override bool IsNearEnd => _splineTracker.HasReachedEnd(FINISH_DISTANCE_THRESHOLD);

    public override void Enter()
    {
        base.Enter();
        _splineTracker.Initialize(_splineData, VertexCount);
    }

    /// <summary>The curve starts where the player stands now, whatever its own start says.</summary>
    protected void Follow(SplineData? spline)
    {
        if (spline is not null)
            _splineData = new(Player.Node.Position, spline.ToPoint, spline.AffectorPoints);
    }

    protected override void Steer(float seconds)
    {
        if (!_splineTracker.IsReady)
            return;

        var body = Player.Node;
        _splineTracker.UpdatePosition(body.Position);
        body.Position = Vector3.Lerp(body.Position, _splineTracker.GetCurrentProjectedPoint(), PullOntoPath);
        var alongPath = Quaternion.Facing(_splineTracker.GetLookDirection(LookAhead));
        body.Rotation = Quaternion.Slerp(body.Rotation, alongPath, Maths.Clamp01(TurnSharpness * seconds));
    }
}
