/// <summary>The floor pass. Blocked, it loses most of its speed.</summary>
public sealed class CustomMoverOnLaunchFloorPass()
    : CustomMoverOnLaunchViaFloor<CustomMoverOnLaunchDataFloorPass>(bounceShare: 0.5f)
{
    private const float TangentStep = 0.01f;

    protected override float ReboundSpeedShare => 0.4f;

    protected override Vector3 FlightDirection(float progress) =>
        DirectionOrForward(GetPointOnCurve(progress + TangentStep) - GetPointOnCurve(progress));
}
