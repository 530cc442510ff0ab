/// <summary>The bounce pass. Blocked, it rebounds at full speed.</summary>
public sealed class CustomMoverOnLaunchBouncePass(WorldDirectionsService worldDirectionsService)
    : CustomMoverOnLaunchViaFloor<CustomMoverOnLaunchDataBouncePass>(bounceShare: 0.45f)
{
    /// <summary>
    /// Multiplies the straight distance from start to receiver over the flight time: 6 units in 0.5
    /// seconds rebound at 12 units a second.
    /// </summary>
    public const float AFTER_BOUNCE_COLLISION_SPEED_MULTIPLIER = 1f;

    protected override float ReboundSpeedShare => AFTER_BOUNCE_COLLISION_SPEED_MULTIPLIER;

    /// <summary>
    /// Takes the chord of a whole half of the curve, not the tangent at the ball. Its length does
    /// not matter, since the base class normalises the rebound.
    /// </summary>
    protected override Vector3 FlightDirection(float progress) =>
        progress < 0.5f ? GetPointOnCurve(0.5f) - GetPointOnCurve(0f) : GetPointOnCurve(1f) - GetPointOnCurve(0.5f);

    /// <summary>
    /// Only draws; the base class sets the ball's velocity after this returns.
    /// </summary>
    protected override void ShowRebound(Contact contact, Vector3 direction, Vector3 rebound)
    {
        worldDirectionsService.CreateDirectionInWorld("MOVE DIRECTION", contact.Point, direction, Color.Hex(0x00ffff));
        worldDirectionsService.CreateDirectionInWorld("COLLISION NORMAL", contact.Point, contact.Normal, Color.Hex(0xffeb04));
        worldDirectionsService.CreateDirectionInWorld("BOUNCE DIRECTION", contact.Point, rebound, Color.Hex(0x00ff00));
    }
}
