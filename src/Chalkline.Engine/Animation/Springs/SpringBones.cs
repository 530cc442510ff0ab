namespace Chalkline.Engine.Animation;

/// <summary>
/// Secondary motion: chains of bones that trail behind their parents, give way to every <see cref="SpringPusher"/> and swing
/// back to where they were placed. Bones move without turning. Switched off, they ease back to rest.
/// </summary>
public sealed class SpringBones : PhaseComponent
{
    private const float LongestStep = 1f / 180f;
    private const float SettleSeconds = 0.6f;

    private readonly Joint[] _joints;

    /// <param name="chains">Each runs from the bone nearest its fixed end to its tip.</param>
    public SpringBones(IEnumerable<IReadOnlyList<Node>> chains) : base(FramePhase.InverseKinematics)
    {
        List<Joint> joints = [];
        foreach (var chain in chains)
        {
            for (var i = 0; i < chain.Count; i++)
                joints.Add(new(chain[i], i == 0 ? null : joints[^1]));
        }

        _joints = [.. joints];
    }

    /// <summary>The pull towards rest: acceleration per unit of distance.</summary>
    public float Stiffness { get; init; } = 60f;

    /// <summary>How hard a bone is pulled along by the one before it, in the units of <see cref="Stiffness"/>.</summary>
    public float Coupling { get; init; } = 260f;

    /// <summary>The share of its speed that a bone loses in a second; it may exceed 1.</summary>
    public float Damping { get; init; } = 5f;

    /// <summary>How quickly a touched bone takes on the pusher's speed, per second.</summary>
    public float Grip { get; init; } = 22f;

    /// <summary>No bone strays further than this from the place that the bone before it leaves for it.</summary>
    public float Slack { get; init; } = 0.2f;

    protected override void OnEnabled()
    {
        foreach (var joint in _joints)
        {
            joint.Settling?.Stop();
            (joint.Position, joint.Velocity) = (joint.Bone.Position, Vector3.Zero);
        }
    }

    protected override void OnDisabled()
    {
        foreach (var joint in _joints)
        {
            if (Node.IsLive && joint.Bone.LocalPosition != joint.LocalRest)
                joint.Settling = joint.Bone.LocalMoveTo(joint.LocalRest, SettleSeconds).Eased(Ease.OutBack);
            else
                joint.Bone.LocalPosition = joint.LocalRest;
        }
    }

    protected override void OnPhase()
    {
        var steps = (int)MathF.Ceiling(Time.Delta / LongestStep);
        foreach (var joint in _joints)
            joint.Rest = joint.Bone.Parent!.ToWorld(joint.LocalRest);

        for (var step = 1; step <= steps; step++)
        {
            foreach (var joint in _joints)
                Advance(joint, Time.Delta / steps, frameLeft: 1f - (float)step / steps);
        }

        foreach (var joint in _joints)
            joint.Bone.Position = joint.Position;
    }

    private void Advance(Joint joint, float seconds, float frameLeft)
    {
        var led = joint.Rest + (joint.Leader is { } leader ? leader.Position - leader.Rest : Vector3.Zero);
        var pull = (joint.Rest - joint.Position) * Stiffness + (led - joint.Position) * Coupling;
        joint.Velocity += (pull - joint.Velocity * Damping) * seconds;
        joint.Position += joint.Velocity * seconds;

        foreach (var pusher in SpringPusher.Live)
        {
            var center = pusher.Node.Position - pusher.Move * frameLeft;
            var away = joint.Position - center;
            if (away.Length() >= pusher.Radius)
                continue;

            joint.Position = center + away.Normalized * pusher.Radius;
            joint.Velocity = Vector3.Lerp(joint.Velocity, pusher.Move / Time.Delta, Grip * seconds);
        }

        joint.Position = led.MovedTowards(joint.Position, Slack);
    }

    private sealed class Joint(Node bone, Joint? leader)
    {
        public Node Bone => bone;
        public Joint? Leader => leader;
        public Vector3 LocalRest { get; } = bone.LocalPosition;
        public Vector3 Rest { get; set; }
        public Vector3 Position { get; set; }
        public Vector3 Velocity { get; set; }
        public Tween? Settling { get; set; }
    }
}
