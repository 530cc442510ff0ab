/// <summary>Swings its node between the rotation it starts with and another, given in Euler degrees in the world.</summary>
public sealed class AFKRotatorPingPong(Vector3 targetRotation, float rotationDuration = 3f) : Component
{
    protected override void OnFirstActive() => LaunchRotator();

    private void LaunchRotator() =>
        Node.RotateTo(Quaternion.Euler(targetRotation), rotationDuration).Eased(Ease.Linear).Looped(mode: LoopMode.PingPong);
}
