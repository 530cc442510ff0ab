/// <summary>
/// Takes a ball that has just hit its hoop along one of the hoop's paths, slowing down, and drops it into the net.
/// </summary>
/// <param name="finalSpeedMultiplier">The speed at the path's end, as a share of the speed at the contact.</param>
public abstract class CustomMoverOnCollisionHoopPath(float finalSpeedMultiplier) : CustomMoverOnCollision
{
    public const float DefaultStartSpeedMultiplier = 0.9f;

    private const float MaxAngleError = 0.3f;

    /// <summary>
    /// The flight clock stands still at the hoop, so a ball that the contact stopped dead must still reach the end.
    /// </summary>
    private const float MinContactSpeed = 3f;

    private (GameBall Ball, SampledPath Path)? _ride;
    private float _contactSpeed;
    private float _distanceTravelled;

    public override void UpdateDeltaTime(float deltaTime)
    {
        if (_ride is not var (ball, path))
            return;

        var share = Maths.InverseLerp(0f, path.Length, _distanceTravelled);
        _distanceTravelled += _contactSpeed * Maths.Lerp(DefaultStartSpeedMultiplier, finalSpeedMultiplier, share) * deltaTime;
        ball.MoveCustomPosition(PlaceFor(path.PointAt(_distanceTravelled), deltaTime));
        if (_distanceTravelled < path.Length)
            return;

        _ride = null;
        ball.UpdateGravityStatus(true);
        ball.UpdateColliderStatus(true);
        StopWorking();
    }

    public sealed override void TryToLaunchCustomOnCollisionMover(Contact contact, CustomMoverOnCollisionData? data)
    {
        // An act may have restarted in the middle of the last ride.
        _ride = null;
        if (Read(data) is not var (hoop, ball))
            CustomLogger.LogMessage(LogMessageType.Error, "ERROR! Wrong data fed");
        else if (contact.Other.Node.Get<BasketBallTargetWidgetColliderPart>()?.ParentWidget == hoop)
            TakeOver(ball, PathFor(hoop, ball.Node.Position));
    }

    /// <summary>Nothing for a record of another kind.</summary>
    protected abstract (BasketballWidget Hoop, GameBall Ball)? Read(CustomMoverOnCollisionData? data);

    protected abstract SampledPath PathFor(BasketballWidget hoop, Vector3 start);

    protected virtual Vector3 PlaceFor(Vector3 pathPoint, float deltaTime) => pathPoint;

    /// <summary>Moves a curve's first point to where the ball is, and samples it into the world.</summary>
    protected static SampledPath StartingAt(Vector3 start, BezierCurve curve, Node space)
    {
        curve.MovePoint(0, space.ToLocal(start));
        return SampledPath.Of(curve, space.WorldMatrix, MaxAngleError);
    }

    private void TakeOver(GameBall ball, SampledPath path)
    {
        _ride = (ball, path);
        _contactSpeed = MathF.Max(ball.GetBallSpeed(), MinContactSpeed);
        _distanceTravelled = 0f;

        ball.SaveVelocityBeforeCustomMovement();
        ball.ForceRemoveVelocity();
        ball.UpdateGravityStatus(false);
        ball.UpdateColliderStatus(false);
    }
}
