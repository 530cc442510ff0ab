namespace Chalkline.Engine.Navigation;

/// <summary>Heads its node towards a destination over open, flat ground. It only turns: root motion does the travelling.</summary>
public sealed class SteeringAgent : Component
{
    // The distance from the destination at which it would start to brake.
    private const float SlowdownDistance = 1f;

    public Vector3 Destination { get; set; }

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; init; } = 360f;

    public float MaxSpeed { get; init; } = 1f;

    /// <summary>How it would like to move, for a gait to follow.</summary>
    public Vector3 DesiredVelocity => Remaining.Normalized * MaxSpeed * Maths.InverseLerp(0f, SlowdownDistance, Remaining.Length());

    private Vector3 Remaining => (Destination - Node.Position).Flat;

    /// <summary>Turns as far as the time allows. A disabled agent does nothing.</summary>
    public void Steer(float seconds)
    {
        if (Enabled && Remaining.Normalized != Vector3.Zero)
            Node.Rotation = Node.Rotation.TurnedTowards(Quaternion.Facing(Remaining), TurnSpeed * seconds);
    }
}
