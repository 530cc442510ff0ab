/// <summary>Turns an agent's node quickly towards where it wants to go, in place of the agent's own turning.</summary>
public sealed class FastNavmeshAgentRotator : Component
{
    private SteeringAgent? _agent;
    private bool _isWorking;

    public float RotationSpeed { get; init; } = 100f;

    /// <summary>
    /// Turning stays off until UpdateWorkingStatus(true), and calling this again switches it off
    /// once more.
    /// </summary>
    public void Initialize(SteeringAgent agent)
    {
        _agent = agent;
        _isWorking = false;
        agent.Enabled = false;
    }

    public void UpdateWorkingStatus(bool isWorking) => _isWorking = isWorking;

    /// <summary>
    /// Turns by one frame's share, so it has to be called every frame while the agent moves.
    /// </summary>
    public void HandleFastAIRotation()
    {
        // The length is squared, so speeds up to about 0.32 leave the node as it is.
        if (!_isWorking || _agent is null || _agent.DesiredVelocity.LengthSquared() <= 0.1f)
            return;

        var velocity = _agent.DesiredVelocity;
        var target = RotationExtensions.Facing(new Vector3(velocity.X, 0f, velocity.Z));
        // A quaternion and its negative are the same turn, hence the absolute value.
        var dot = MathF.Abs(Quaternion.Dot(Node.Rotation, target));
        // Leaving here when nearly aligned also keeps the division by angle below away from zero.
        if (dot > 0.999999f)
            return;

        var angle = 2f * MathF.Acos(MathF.Min(dot, 1f)) * Maths.ToDegrees;
        var step = RotationSpeed * Time.Delta;
        // At 100 degrees a second, a 0.02 second frame covers 2 degrees, or 2/90 of a 90 degree
        // turn; the cap at 1 prevents overshoot.
        Node.Rotation = Quaternion.Slerp(Node.Rotation, target, MathF.Min(1f, step / angle));
    }
}
