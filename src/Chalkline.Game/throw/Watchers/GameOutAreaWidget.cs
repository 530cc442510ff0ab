/// <summary>A volume outside the court. It reports whatever comes in, by the nearest point of that collider's bounds.</summary>
public sealed class GameOutAreaWidget(Collider volume) : Component
{
    public GameEvent<Vector3> OnBallOutDetected { get; } = new();

    protected override void OnCreated() =>
        volume.TriggerEntered.Add(other => OnBallOutDetected.Raise(Vector3.Clamp(Node.Position, other.Bounds.Min, other.Bounds.Max)));
}
