/*
 * Tests a keyboard-driven mover, a box search between two points, an agent rotator and some editor
 * helpers, each on nodes made for the purpose. Motion is measured from the body's position or the
 * node's rotation after the engine has run or the rotator has been called by hand. The box and
 * reflection helpers are called directly and judged by what they return.
 */
namespace Chalkline.Game.Tests.Sidelines;

public sealed class LeftoversTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheTestMoverWalksForwardAndRunsOnlyWhileWIsHeld()
    {
        var sphere = new SphereCollider { Radius = 0.2f };
        // The node faces +X, so walking forward shows up in X and any sideways drift in Z.
        var node = _engine.Root.Add(new Node("Mover") { Position = new(0f, 0.2f, 0f), Rotation = RotationExtensions.Facing(Vector3.Right) });
        node.Attach(sphere);
        var body = node.Attach(new RigidBody(sphere) { UseGravity = false });
        var controller = new AnimatorController([new AnimatorState("Idle", Clip())], new AnimatorParameter("isRunning", AnimatorParameterType.Bool));
        var animator = node.Attach(new Animator(controller, [node.Add(new Node("Joint"))]));
        node.Attach(new CharacterPhysicsMovement());
        _engine.Run(0.5f);
        Assert.Equal(0f, body.Position.X, 1e-4f);

        _engine.Engine.Input.HoldKey(Key.W);
        _engine.Run(1f);
        Assert.True(animator.GetBool("isRunning"));
        // One second of holding the key covers about 3 units.
        Assert.InRange(body.Position.X, 2.8f, 3.2f);
        Assert.Equal(0f, body.Position.Z, 1e-3f);

        _engine.Engine.Input.LetGoOfKey(Key.W);
        var stopped = body.Position.X;
        _engine.Run(0.5f);
        Assert.False(animator.GetBool("isRunning"));
        // The body may slide up to 0.07 after the key is let go.
        Assert.Equal(stopped, body.Position.X, 0.07f);
    }

    /// <summary>
    /// Makes a looping clip that holds its one joint still and adds no motion, so the mover's
    /// travel can't come from the animation.
    /// </summary>
    private static AnimationClip Clip() => new(joints: 1, duration: 1f, loops: true, [], (_, pose) =>
    {
        pose[0] = new(Vector3.Zero, Quaternion.Identity);
        return new(Vector3.Zero, 0f);
    });

    [Fact]
    public void TheBoxBetweenTwoPointsFindsWhatLiesAlongItOnly()
    {
        var inside = _engine.Root.Add(new Node("Inside") { Position = new(3f, 0f, 3f), Components = [new SphereCollider { Radius = 0.2f }] });
        // This ball lies within the square spanned by the two points but about 2.1 from the
        // diagonal, so it is found only if the box isn't turned along the line.
        _engine.Root.Add(new Node("Beside") { Position = new(3f, 0f, 0f), Components = [new SphereCollider { Radius = 0.2f }] });
        _engine.Step();

        var found = BoxBetweenPoints.TakeCollisionSnapshot(Vector3.Zero, new(6f, 0f, 6f), 1f, 1f, LayerMask.Of(0));

        Assert.Equal([inside], found.Select(collider => collider.Node));
        // Equal points give no direction, so the box falls back to no rotation.
        Assert.Equal(Quaternion.Identity, BoxBetweenPoints.Box(Vector3.One, Vector3.One, 1f, 1f).Rotation);
        // Half sizes are width 1 / 2, height 2 / 2 and length 10 / 2.
        Assert.Equal(new Vector3(0.5f, 1f, 5f), BoxBetweenPoints.Box(Vector3.Zero, new(0f, 0f, 10f), 1f, 2f).HalfSize);
    }

    [Fact]
    public void TheRotatorTurnsNoFasterThanItsSpeedAndOnlyWhileWorking()
    {
        var node = _engine.Root.Add(new Node("Walker"));
        var agent = node.Attach(new SteeringAgent { Destination = new(10f, 0f, 0f), MaxSpeed = 2f });
        var rotator = node.Attach(new FastNavmeshAgentRotator());
        rotator.Initialize(agent);
        _engine.Step();

        rotator.HandleFastAIRotation();
        Assert.Equal(Quaternion.Identity, node.Rotation);
        rotator.UpdateWorkingStatus(true);
        rotator.HandleFastAIRotation();

        // The turn angle is recovered from the quaternion's W as 2 acos |W|. Min keeps a W rounded
        // to just above 1 from giving NaN.
        var turned = 2f * MathF.Acos(MathF.Min(MathF.Abs(node.Rotation.W), 1f)) * Maths.ToDegrees;
        // The target is 90 degrees away, but one call may turn at most 100 degrees per second
        // times the frame time.
        Assert.InRange(turned, 0.1f, 100f * Time.Delta + 1e-3f);
        Assert.False(agent.Enabled);
    }

    [Fact]
    public void APrivateFieldIsReadByNameAndAMissingOneGivesTheDefault()
    {
        var rotator = new FastNavmeshAgentRotator();
        rotator.UpdateWorkingStatus(true);

        // The field is found by its name as text, so renaming it would break this check at run
        // time and not at compile time.
        Assert.True(EditorScriptAccessHelper.GetPrivateField<bool>(rotator, "_isWorking"));
        Assert.Null(EditorScriptAccessHelper.GetPrivateField<string>(rotator, "_nothing"));
        Assert.Same(EditorButtonsConstructor.GetCachedColorTex(Color.White), EditorButtonsConstructor.GetCachedColorTex(Color.White));
    }
}
