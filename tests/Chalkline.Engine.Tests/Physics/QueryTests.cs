/*
 * Checks rays, overlaps and capsule casts against colliders of each shape. Put hangs a collider on
 * a new node under the engine's root, and the queries then go to the current physics world with no
 * step in between. The test framework makes a new instance for each test, so each has its own
 * engine and result lists, and Dispose ends that engine.
 */
namespace Chalkline.Engine.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray AlongZ = new(new(0, 0, -10), Vector3.Forward);

    private readonly TestEngine _engine = new();
    private readonly List<RayHit> _hits = [];
    private readonly List<Collider> _found = [];

    /// <summary>
    /// Looked up on each use, because each test runs with an engine of its own.
    /// </summary>
    private static PhysicsWorld World => PhysicsWorld.Current;

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData("box", 0f, 9f)]
    [InlineData("box", 1.01f, null)]
    [InlineData("sphere", 0.6f, 9.2f)]
    [InlineData("sphere", 1.01f, null)]
    [InlineData("capsule", 1.6f, 9.2f)]
    [InlineData("cylinder", 1.9f, 9f)]
    [InlineData("cylinder", 2.01f, null)]
    [InlineData("ring", 0f, 8.8f)]
    [InlineData("ring", 0.21f, null)]
    public void ARayMeetsEachScaledShapeOnItsSurface(string shape, float height, float? distance)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            "cylinder" => new CylinderCollider { Height = 2f },
            _ => new RingCollider { TubeRadius = 0.1f },
        };
        // Lowering the shape by the height makes the fixed ray pass that far above its centre.
        Put(collider, new(0, -height, 0)).Node.Scale = 2f;

        Assert.Equal(distance is not null, World.Raycast(AlongZ, LayerMask.All, out var hit));
        // A miss leaves the hit's distance at 0.
        Assert.Equal(distance ?? 0f, hit.Distance, 2e-3f);
    }

    [Fact]
    public void RaysSortTheirHitsAndHeedLayersLengthHolesAndWhereTheyStart()
    {
        var far = Put(new BoxCollider(), new(0, 0, 5));
        var near = Put(new SphereCollider { IsTrigger = true }, Vector3.Zero);
        // Turned to face the ray, which then passes through the hole and meets nothing.
        Put(new RingCollider(), new(0, 0, -5)).Node.LocalAngles = new(90, 0, 0);
        // The ray starts inside this box, and a collider it starts in is not reported.
        Put(new BoxCollider(), AlongZ.Origin);
        far.Node.Layer = 3;

        World.RaycastAll(AlongZ, LayerMask.All, _hits);
        // The far box was added first, so the order has to come from distance. The trigger counts
        // as a hit.
        Assert.Equal([near, far], _hits.Select(hit => hit.Collider));
        Assert.True(World.Raycast(AlongZ, LayerMask.Of(3), out var hit) && hit.Collider == far && hit.Normal == Vector3.Back);
        // The nearest surface is the sphere's, at 9.5, just out of reach.
        Assert.False(World.Raycast(AlongZ, LayerMask.All, out _, maxDistance: 9f));
    }

    [Fact]
    public void AColliderIsFoundWhereItsNodeIsNowAndNotWhileItIsHidden()
    {
        var box = Put(new BoxCollider(), new(9, 0, 0));
        bool IsMet() => World.Raycast(AlongZ, LayerMask.All, out _);

        Assert.False(IsMet());
        // No step follows the move, so the query itself has to take the node's new place into
        // account.
        box.Node.Position = Vector3.Zero;
        Assert.True(IsMet());
        box.Node.Scale = 0f;
        Assert.False(IsMet());
        (box.Node.Scale, box.Node.Active) = (1f, false);
        Assert.False(IsMet());
        (box.Node.Active, box.Enabled) = (true, false);
        Assert.False(IsMet());
    }

    [Fact]
    public void OverlapsAndCastsFindWhatTheyReachWithoutAllocating()
    {
        var beside = Put(new CapsuleCollider(), new(0.65f, 0, 0));
        var ahead = Put(new CylinderCollider(), new(0, 0, 3));
        // Its centre is 0.75 from the path while the two radii make 0.7, so the cast slips past.
        Put(new SphereCollider(), new(0.75f, 0, 2));
        void Cast() => World.CapsuleCastAll(Vector3.Back, Vector3.Forward, 0.2f, new(0, 0, 2), LayerMask.All, _hits);

        Cast();
        // The capsule is 0.65 from the path, within 0.7, so it is touched from the start and comes
        // first.
        Assert.Equal([beside, ahead], _hits.Select(hit => hit.Collider));
        // The moving tip starts at 1 + 0.2 = 1.2 and the cylinder's side is at 2.5.
        Assert.Equal(1.3f, _hits[1].Distance, 0.01f);
        Assert.Equal(2.5f, _hits[1].Point.Z, 0.01f);

        World.OverlapSphere(Vector3.Zero, 0.2f, LayerMask.All, _found);
        Assert.Equal([beside], _found);

        // The quarter turn lays the long side along z towards the cylinder, while the thin side
        // stays short of the capsule, whose surface begins at x = 0.15.
        void Overlap() => World.OverlapBox(Vector3.Zero, new(5, 1, 0.1f), Quaternion.Euler(0, 90, 0), LayerMask.All, _found);
        Overlap();
        Assert.Equal([ahead], _found);

        // Each query has run once before counting, so that what its first call costs the runtime is not counted.
        void Ray() => World.RaycastAll(AlongZ, LayerMask.All, _hits);
        Ray();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Cast();
        Overlap();
        Ray();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Collider Put(Collider collider, Vector3 position) =>
        _engine.Root.Add(new Node { LocalPosition = position }).Attach(collider);
}
