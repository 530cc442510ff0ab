/// <summary>Rolls a shot round the rim before it drops.</summary>
public sealed class CustomMoverOnCollisionSpinShot() : CustomMoverOnCollisionHoopPath(DefaultFinalSpeedMultiplier)
{
    public const float DefaultFinalSpeedMultiplier = 0.2f;

    private const float SmoothTime = 0.05f;

    private DampedFollower _smoothed;

    protected override (BasketballWidget, GameBall)? Read(CustomMoverOnCollisionData? data) =>
        data is CustomMoverOnCollisionDataSpinShot shot ? (shot.BasketballWidget, shot.GameBall) : null;

    protected override SampledPath PathFor(BasketballWidget hoop, Vector3 start)
    {
        // One mover serves many throws, so the follower still holds the last ride's place; without
        // this the ball would be pulled from there.
        _smoothed.Position = start;
        // StartingAt moves the curve's first point, so it gets a copy and the hoop's own spiral
        // keeps its shape.
        return StartingAt(start, hoop.GetSpiralShotPath().Curve.Copy(), hoop.GetSpiralShotPath().Node);
    }

    protected override Vector3 PlaceFor(Vector3 pathPoint, float deltaTime) => _smoothed.Follow(pathPoint, SmoothTime, deltaTime);
}
