namespace Chalkline.Engine.Physics;

/// <summary>The colliders and bodies of the running engine: it steps the bodies and answers queries.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private const int LayerCount = 32;

    private static readonly EngineLocal<PhysicsWorld> Instance = new(() => new());

    private readonly LayerMask[] _collisions = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];
    private SphereSolver? _solver;

    private PhysicsWorld()
    {
        GameEngine.Current.On(FramePhase.Physics).Add(Step);
        GameEngine.Current.On(FramePhase.Interpolation).Add(Interpolate);
    }

    public static PhysicsWorld Current => Instance.Value;

    public int BodyCount => Bodies.Count;

    internal LiveList<Collider> Colliders { get; } = new();
    internal LiveList<RigidBody> Bodies { get; } = new();
    internal SphereSolver Solver => _solver ??= new();

    /// <summary>Says which layers the bodies on a layer bounce off and set off triggers on; at first that is all of them.</summary>
    public void SetCollisions(int layer, LayerMask others) => _collisions[layer] = others;

    public LayerMask CollisionsOf(int layer) => _collisions[layer];

    void IDisposable.Dispose() => _solver?.Dispose();

    private void Step()
    {
        foreach (var body in Bodies)
            body.Step(Time.FixedStep);
    }

    private void Interpolate()
    {
        foreach (var body in Bodies)
            body.Show(Time.FixedBlend);
    }
}
