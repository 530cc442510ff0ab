namespace Chalkline.Engine.Physics;

/// <summary>
/// Lets the sphere on its node fly, bounce and roll. It takes over the node's pose until it is disabled or destroyed. Other
/// colliders do not give way to it. Listeners to its contacts and triggers may steer it, switch it off or destroy it.
/// </summary>
public sealed class RigidBody(SphereCollider sphere) : Component
{
    /// <summary>With fewer, a fast ball passes through a thin rim or board.</summary>
    private const int Substeps = 8;

    /// <summary>Looking this much further than the step reaches covers a speed that a listener raises on the way.</summary>
    private const float LookAhead = 0.5f;

    private readonly Touches _touches = new(sphere);
    private Motion _motion;
    private Motion _previous;
    private bool _wasSteered;

    public float Mass { get; init; } = 1f;

    /// <summary>The rate, per second, at which spin fades.</summary>
    public float AngularDrag { get; init; }

    /// <summary>In radians a second.</summary>
    public float MaxAngularVelocity { get; init; } = 7f;

    /// <summary>Whether the node is shown between the last two steps, for smooth motion at any frame rate.</summary>
    public bool Interpolate { get; init; }

    public bool UseGravity { get; set; } = true;

    /// <summary>Where the last step left it; the node may show it up to a step earlier.</summary>
    public Vector3 Position => _motion.Position;

    public Vector3 Velocity
    {
        get => _motion.Velocity;
        set => (_motion.Velocity, _wasSteered) = (value, true);
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => _motion.Spin;
        set => _motion.Spin = Vector3.Zero.MovedTowards(value, MaxAngularVelocity);
    }

    private float Inertia => 0.4f * Mass * sphere.WorldRadius * sphere.WorldRadius;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddTorqueImpulse(Vector3 impulse) => AngularVelocity += impulse / Inertia;

    /// <summary>
    /// Carries the body to a point at once, reporting the contacts and triggers on the way without bouncing. It stops short
    /// where a listener gives it a velocity.
    /// </summary>
    public void MoveTo(Vector3 target)
    {
        if (Node.IsCollapsed)
            return;

        _touches.LookAround(Position, Vector3.Distance(Position, target));
        _wasSteered = false;
        do
        {
            _previous.Position = _motion.Position = Position.MovedTowards(target, sphere.WorldRadius / 4f);
            Node.Position = Position;
            _touches.FindContacts(Position, solver: null);
            _touches.Report(this);
        }
        while (IsLive && !_wasSteered && Vector3.Distance(Position, target) > 0f);
    }

    internal void Step(float seconds)
    {
        _previous = _motion;
        if (Node.IsCollapsed)
            return;

        _touches.LookAround(Position, Velocity.Length() * seconds + LookAhead);
        for (var i = 0; i < Substeps && IsLive; i++)
        {
            Advance(seconds / Substeps);
            Show(1f);
            _touches.Report(this);
        }
    }

    internal void Show(float blend)
    {
        blend = Interpolate ? blend : 1f;
        Node.Position = Vector3.Lerp(_previous.Position, _motion.Position, blend);
        Node.Rotation = Quaternion.Lerp(_previous.Rotation, _motion.Rotation, blend);
    }

    protected override void OnEnabled()
    {
        _previous = _motion = _motion with { Position = Node.Position, Rotation = Node.Rotation };
        PhysicsWorld.Current.Bodies.Add(this);
    }

    protected override void OnDisabled() => PhysicsWorld.Current.Bodies.Remove(this);

    private void Advance(float seconds)
    {
        var fall = UseGravity ? PhysicsWorld.Gravity * seconds : Vector3.Zero;
        _motion.Velocity += fall;
        AngularVelocity /= 1f + AngularDrag * seconds;

        var solver = PhysicsWorld.Current.Solver;
        solver.Begin(_motion, Mass, Inertia);
        var isFree = !_touches.FindContacts(Position, solver);
        _motion = solver.Step(seconds);

        // The solver moves at the step's final speed. Taking half the fall back keeps a flight on its true parabola.
        if (isFree)
            _motion.Position -= fall * (seconds / 2f);
    }
}
