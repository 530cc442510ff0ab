/// <summary>Spins its node evenly, by Euler degrees in each cycle.</summary>
public sealed class AFKRotator(Vector3 rotateVector, float rotationDurationFullCycle) : Component
{
    private Tween? _rotationTween;

    public bool LaunchByDefault { get; init; }

    public void TryToLaunchOnStart()
    {
        if (LaunchByDefault)
            Launch();
    }

    public void Launch()
    {
        // Ends the earlier spin first, so that a second launch doesn't leave two loops turning the
        // node.
        Stop();
        // Linear easing keeps the speed the same where one cycle meets the next.
        _rotationTween = Node.SpinBy(rotateVector, rotationDurationFullCycle).Eased(Ease.Linear).Looped();
    }

    public void Stop() => _rotationTween?.Stop();

    protected override void OnFirstActive() => TryToLaunchOnStart();

    protected override void OnDestroyed() => Stop();
}
