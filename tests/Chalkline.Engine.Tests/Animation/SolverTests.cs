/*
 * Checks the solvers that bend an arm towards a target and turn a head to look at one. Each test
 * builds a few nodes in a fresh engine, attaches the solver with its target, runs a single step
 * and compares where the joints ended up.
 */
namespace Chalkline.Engine.Tests;

public sealed class SolverTests
{
    /// <summary>
    /// Both bones are 1 long, so the arm reaches 2 at most. A target at 1.2 is met, while for one
    /// at 5 the hand stops at 2 on the line towards it.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(5f, 2f)]
    public void AHandGoesAsFarTowardsItsTargetAsTheArmAllows(float distance, float reached)
    {
        using var engine = new TestEngine();
        var upperArm = engine.Root.Add(new Node());
        var forearm = upperArm.Add(new Node { LocalPosition = Vector3.Down });
        var hand = forearm.Add(new Node { LocalPosition = Vector3.Forward });
        // Of length 1, so multiplying it by a distance gives a point exactly that far away.
        var direction = new Vector3(0.6f, 0f, 0.8f);
        var target = engine.Root.Add(new Node { LocalPosition = direction * distance });
        upperArm.Attach(new HandReachSolver(
            new(upperArm, forearm, hand), new(upperArm, forearm, hand) { Target = target, PositionWeight = 1f }));

        engine.Step();

        Assert.Equal(0f, Vector3.Distance(direction * reached, hand.Position), 0.01f);
        Assert.True(forearm.Position.Y < 0f, "The elbow stays under the arm.");
    }

    /// <summary>
    /// The second case halves both angles by its weight. The third asks for more than the head may
    /// turn and is held at 90 degrees sideways and 45 up or down.
    /// </summary>
    [Theory]
    [InlineData(40f, -20f, 1f, 40f, -20f)]
    [InlineData(-60f, 30f, 0.5f, -30f, 15f)]
    [InlineData(150f, -80f, 1f, 90f, -45f)]
    public void AHeadTurnsByItsWeightWithinItsLimits(float yaw, float pitch, float weight, float turned, float tipped)
    {
        using var engine = new TestEngine();
        var neck = engine.Root.Add(new Node());
        var head = neck.Add(new Node());
        var target = engine.Root.Add(new Node { LocalPosition = Quaternion.Euler(pitch, yaw, 0f) * Vector3.Forward });
        neck.Attach(new LookAtSolver(neck, head) { Target = target, HeadWeight = weight });

        engine.Step();

        Assert.Equal(0f, head.Rotation.AngleTo(Quaternion.Euler(tipped, turned, 0f)), 0.1f);
    }
}
