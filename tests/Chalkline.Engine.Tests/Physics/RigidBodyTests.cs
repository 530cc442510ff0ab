/*
 * Checks how rigid bodies fall, bounce, report contacts and stay reproducible. Each test makes its
 * own engine, places colliders with Put and a bouncing ball with Ball, and listens to contact or
 * trigger events. Time advances through the engine's Step, Run or Until, except in the MoveTo
 * test, where the whole movement happens inside the call.
 */
namespace Chalkline.Engine.Tests.Physics;

public class RigidBodyTests
{
    /// <summary>
    /// The maximum of the two materials counts, so a less bouncy floor or wall cannot dampen the
    /// 0.8.
    /// </summary>
    private static readonly PhysicsMaterial Rubber = new("Rubber") { Bounciness = 0.8f, BounceCombine = CombineMode.Maximum };

    [Fact]
    public void ADroppedBodyFallsOnItsParabolaReboundsByItsMaterialAndSettles()
    {
        using var engine = new TestEngine(new() { FrameRate = 50 });
        var floor = Put(engine, new BoxCollider { Size = new(100, 2, 100) }, Vector3.Down);
        var body = Ball(engine, new(0, 10.25f, 0));
        List<Contact> contacts = [];
        body.Node.Get<Collider>()!.ContactBegan.Add(contacts.Add);

        engine.Step(50);
        // Fifty steps at 50 a second make one second of free fall, 9.81 / 2 = 4.905 down.
        Assert.Equal(10.25f - 9.81f / 2f, body.Position.Y, 2e-3f);

        // Stops at the top of the first rebound, where the velocity turns downward again.
        engine.Until(() => contacts.Count == 1 && body.Velocity.Y < 0f);
        Assert.Equal((floor, Vector3.Up), (contacts[0].Other, contacts[0].Normal));
        // The floor's top is at 0 and the ball's radius 0.25, so it fell 10. Speed is kept by 0.8
        // and height goes with its square: 6.4, plus the radius.
        Assert.Equal(0.25f + 10f * 0.8f * 0.8f, body.Position.Y, 0.06f);

        engine.Run(15f);
        contacts.Clear();
        engine.Run(1f);
        // A ball still bouncing would begin new contacts within this second.
        Assert.Empty(contacts);
        Assert.Equal(0.25f, body.Position.Y, 0.015f);
    }

    [Fact]
    public void NoThrowPassesThroughAThinWallOrMissesAThinTrigger()
    {
        using var engine = new TestEngine();
        Put(engine, new BoxCollider { Size = new(50, 50, 0.02f) }, new(0, 0, 5));
        var gate = Put(engine, new BoxCollider { Size = new(50, 50, 0.02f), IsTrigger = true }, new(0, 0, 3));
        var passages = "";
        gate.TriggerEntered.Add(_ => passages += "(");
        gate.TriggerExited.Add(_ => passages += ")");

        // The uneven speeds change where a simulation step leaves the ball relative to the thin
        // boxes. At up to 60 units a second, a test of end positions alone could skip a thickness
        // of 0.02.
        for (var speed = 15f; speed <= 60f; speed += 1.3f)
        {
            passages = "";
            var body = Ball(engine, Vector3.Zero);
            body.Velocity = Vector3.Forward * speed;
            engine.Run(0.6f);

            // In and out of the gate on the way there, and the same on the way back from the wall.
            Assert.Equal(("()()", true), (passages, body.Position.Z < 3f));
            // Removed so that the next ball does not meet it.
            body.Node.Destroy();
        }
    }

    [Fact]
    public void ACarriedBodyIgnoresOtherLayersAndStopsWhereAListenerSteersIt()
    {
        using var engine = new TestEngine();
        // Bodies on layer 0 now pass through layer 5, where the nearer box is put.
        PhysicsWorld.Current.SetCollisions(0, LayerMask.All.Without(5));
        Put(engine, new BoxCollider(), new(0, 0, 2)).Node.Layer = 5;
        Put(engine, new BoxCollider(), new(0, 0, 6));
        var body = Ball(engine, Vector3.Zero);
        body.Node.Get<Collider>()!.ContactBegan.Add(_ => body.Velocity = Vector3.Back);

        body.MoveTo(new(0, 0, 20));

        // The far box's front is at 5.5, less the ball's radius 0.25. The listener's new velocity
        // ends the carry there, short of 20, though no engine step has run.
        Assert.Equal(5.25f, body.Node.Position.Z, 0.07f);
    }

    [Fact]
    public void ABodyDestroyedByATriggerStaysThereAndReportsNothingMore()
    {
        using var engine = new TestEngine();
        var hand = Put(engine, new SphereCollider { IsTrigger = true }, new(0, -3, 0));
        var body = Ball(engine, Vector3.Zero);
        hand.TriggerEntered.Add(_ => body.Destroy());
        hand.TriggerExited.Add(_ => Assert.Fail("The body was gone."));

        engine.Run(2f);

        // The trigger's top is at -2.5 and the ball touches it with its centre 0.25 higher. Only
        // the body is destroyed, so its node remains and can still be read.
        Assert.Equal(-2.25f, body.Node.Position.Y, 0.03f);
        Assert.Equal(0, PhysicsWorld.Current.BodyCount);
    }

    [Fact]
    public void FlightsAreTheSameAtAnyFrameRateAndOnParallelThreads()
    {
        // The repeated 60 also compares runs that differ in nothing but their thread.
        int[] frameRates = [20, 30, 60, 144, 60, 60];

        var tenthContacts = frameRates.AsParallel().Select(frameRate =>
        {
            using var engine = new TestEngine(new() { FrameRate = frameRate });
            Put(engine, new BoxCollider { Size = new(100, 2, 100) }, Vector3.Down);
            // Set off the ball's line, so that bounces go sideways and a tiny difference grows
            // from contact to contact.
            Put(engine, new RingCollider(), new(0.4f, 2, 0.3f));
            List<Vector3> points = [];
            Ball(engine, new(0, 8, 0)).Node.Get<Collider>()!.ContactBegan.Add(contact => points.Add(contact.Point));
            engine.Until(() => points.Count >= 10);
            return points[9];
        });

        // Compares without tolerance; the parallel query runs only now, as it is enumerated.
        Assert.Single(tenthContacts.Distinct());
    }

    private static Collider Put(TestEngine engine, Collider collider, Vector3 position) =>
        engine.Root.Add(new Node { LocalPosition = position }).Attach(collider);

    private static RigidBody Ball(TestEngine engine, Vector3 position)
    {
        var sphere = new SphereCollider { Radius = 0.25f, Material = Rubber };
        return Put(engine, sphere, position).Node.Attach(new RigidBody(sphere) { Interpolate = true });
    }
}
