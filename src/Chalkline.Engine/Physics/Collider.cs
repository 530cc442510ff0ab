namespace Chalkline.Engine.Physics;

/// <summary>
/// A solid or a volume that rides on its node, on the node's layer. It costs nothing until a query or a
/// <see cref="RigidBody"/> looks for it, and only a body's collider raises its events.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>In the node's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A trigger stops nothing and reports what passes through it. Queries find it like any other collider.</summary>
    public bool IsTrigger { get; init; }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>Raised on a trigger with the collider that came in.</summary>
    public GameEvent<Collider> TriggerEntered { get; } = new();

    /// <summary>Raised on a trigger with the collider that moved out; not for one that was switched off or lost its body.</summary>
    public GameEvent<Collider> TriggerExited { get; } = new();

    /// <summary>Raised on both solids when they start to touch, after the bounce.</summary>
    public GameEvent<Contact> ContactBegan { get; } = new();

    /// <summary>Whether physics sees it: enabled, on a live node, and not scaled to nothing.</summary>
    public bool IsPresent => IsLive && !Node.IsCollapsed;

    public Bounds Bounds => Shape.Bounds;

    internal abstract PlacedShape Shape { get; }

    private protected Vector3 Scale => Vector3.Abs(Node.WorldScale);

    /// <summary>The scale across the upright axis; round shapes stay round.</summary>
    private protected float RadialScale => MathF.Max(Scale.X, Scale.Z);

    /// <summary>Casts a ray against this collider alone. A ray that starts inside it does not meet it.</summary>
    public bool Raycast(in Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsPresent || !Shape.Raycast(ray, maxDistance, out var distance, out var normal))
            return false;

        hit = new(this, ray.At(distance), normal, distance);
        return true;
    }

    /// <summary>Whether a sphere reaches into this collider.</summary>
    public bool Touches(Vector3 center, float radius) => IsPresent && Shape.Nearest(center).Distance <= radius;

    /// <summary>The shape as a mesh in the node's space, for showing it to a developer.</summary>
    public Mesh CreateMesh() => new MeshBuilder().Place(CreateCenteredMesh(), Color.White, Center).Build();

    protected override void OnEnabled() => PhysicsWorld.Current.Colliders.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Current.Colliders.Remove(this);

    private protected abstract Mesh CreateCenteredMesh();

    private protected PlacedShape Place(ShapeKind kind, Vector3 core, float rounding) =>
        new(kind, Node.ToWorld(Center), Node.Rotation, core, rounding);
}
