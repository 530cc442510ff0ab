/*
 * Checks how an Animator plays, fades, blends and switches states, on a rig of a single joint.
 * Clip makes one-second clips that hold the joint at a fixed x, so the joint's X tells which pose,
 * or which mix of poses, is showing. Start puts the states into a controller, attaches the
 * animator to the engine's root and gathers its clip events in _events. Tests move time either by
 * calling Advance, which leaves the engine's clock alone, or by running engine frames.
 */
namespace Chalkline.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly Node _joint = new();
    private readonly List<string> _events = [];

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Each case plays 3.5 seconds of clip time, which is three whole passes and the first half of
    /// a fourth: abc, abc, abc, ab. At speed 24 a frame of 0.1 covers 2.4 passes, so one Advance
    /// has to fire the events of several.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60f)]
    [InlineData(8f, 1f / 20f)]
    [InlineData(24f, 0.1f)]
    public void EventsFireOncePerPassAndTheRootKeepsPace(float speed, float frame)
    {
        var animator = Start(new AnimatorState("Walk", Clip(0f, loops: true, speed: 2f, new(0f, "a"), new(0.4f, "b"), new(1f, "c"))));
        // A quarter turn points the clip's forward travel along +X, where 2 units a second for 3.5
        // seconds make 7.
        animator.Node.Angles = new(0f, 90f, 0f);
        animator.Speed = speed;

        for (var left = 3.5f / speed; left > 0f; left -= frame)
            animator.Advance(MathF.Min(frame, left));

        Assert.Equal("abcabcabcab", string.Concat(_events));
        Assert.Equal(0f, Vector3.Distance(new(7f, 0f, 0f), animator.Node.Position), 0.01f);
    }

    /// <summary>
    /// One Advance of 0.5 would cross both events, at 0.3 and 0.31. Since the listener sets the
    /// speed to 0 on the first, time must stop at exactly 0.3 and the second must not fire until
    /// the speed is back.
    /// </summary>
    [Fact]
    public void AListenerCanFreezeTheMotionOnItsEvent()
    {
        var animator = Start(new AnimatorState("Throw", Clip(0f, false, 0f, new(0.3f, "aim"), new(0.31f, "done"))));
        animator.ClipEvent.Add(name => animator.Speed = name == "aim" ? 0f : 1f);

        animator.Advance(0.5f);
        _engine.Run(1f);
        Assert.Equal((0.3f, "aim"), (animator.StateTime, string.Concat(_events)));

        animator.Speed = 1f;
        _engine.Run(3f);
        Assert.Equal(["aim", "done"], _events);
    }

    /// <summary>
    /// Halfway from A (0) to B (4) the joint is at 2. The fade to C has to start from that 2, not
    /// from B's 4, and end at 10. A's event at 0.1 is passed during the first fade, yet stays
    /// silent because A is no longer the current state.
    /// </summary>
    [Fact]
    public void AnInterruptedFadeGoesOnFromWhatShowsAndOnlyTheNewStateSpeaks()
    {
        var animator = Start(new("A", Clip(0f, true, 0f, new TimedEvent(0.1f, "stale"))), new("B", Clip(4f)), new("C", Clip(10f)));

        animator.CrossFade("B", 0.4f);
        animator.Advance(0.2f);
        Assert.Equal(2f, _joint.LocalPosition.X, 0.01f);

        animator.CrossFade("C", 0.5f);
        animator.Advance(0f);
        Assert.Equal(2f, _joint.LocalPosition.X, 0.01f);

        animator.Advance(0.51f);
        Assert.Equal(10f, _joint.LocalPosition.X, 0.01f);
        Assert.Empty(_events);
    }

    /// <summary>
    /// After 0.4 of the 0.8 seconds of Linger, half of Leap's pose is left, so the joint is at 2.
    /// The root has still gone the full 10 * 0.4 = 4 units of Run.
    /// </summary>
    [Fact]
    public void ALingeringPoseDoesNotHoldBackTheNextStatesTravel()
    {
        var animator = Start(new("Leap", Clip(4f)) { Linger = 0.8f }, new("Run", Clip(0f, speed: 10f)));

        animator.CrossFade("Run", 0f);
        animator.Advance(0.4f);

        Assert.Equal(2f, _joint.LocalPosition.X, 0.01f);
        Assert.Equal(4f, animator.Node.Position.Z, 0.01f);
    }

    [Fact]
    public void TransitionsWaitForTheirConditions()
    {
        var animator = Start(
            new("Start", Clip(0f), new AnimatorTransition("Loop", 0f) { During = Vector2.One }),
            new("Loop", Clip(1f, loops: true), new AnimatorTransition("Stop", 0.1f) { Unless = "go", During = new(0.5f, 1f) }),
            new("Stop", Clip(2f)));
        animator.SetBool("go", true);

        // Start takes the first second and Loop the other 1.25, so Loop has wrapped round to 0.25.
        // It passed its window of 0.5 to 1 on the way, but "go" held it back.
        animator.Advance(2.25f);
        Assert.Equal("Loop", animator.CurrentState);
        Assert.Equal(0.25f, animator.StateTime, 0.001f);

        animator.ResetParameters();
        _engine.Until(() => animator.CurrentState == "Stop");
        // Loop needs another 0.25 seconds to reach its window at 0.5. The clock starts from zero
        // here, as Advance did not move it.
        Assert.InRange(Time.Now, 0.25f, 0.3f);
        Assert.Throws<ArgumentException>(() => animator.CrossFade("Fly", 0f));
        Assert.Throws<ArgumentException>(() => animator.SetBool("fly", true));
    }

    /// <summary>
    /// The children sit at (-1, 0), (0, 1) and (1, 0) with the values -6, 0 and 6. Midway between
    /// the last two gives 3, and a point far outside gives the 6 of the child at (1, 0) instead of
    /// a larger value.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0.5f, 0.5f, 3f)]
    [InlineData(-1f, 0f, -6f)]
    [InlineData(3f, -8f, 6f)]
    public void ABlendTreeMixesTheChildrenAroundItsPoint(float x, float y, float expected)
    {
        var tree = new BlendTree("x", "y", [(new(-1f, 0f), Clip(-6f)), (new(0f, 1f), Clip(0f)), (new(1f, 0f), Clip(6f))]);
        var animator = Start(new AnimatorState("Catch", tree));

        animator.SetFloat("x", x);
        animator.SetFloat("y", y);
        animator.Advance(0.1f);

        Assert.Equal(expected, _joint.LocalPosition.X, 0.01f);
    }

    /// <summary>
    /// The pose is the same at any time. The returned travel is measured from the clip's start, not
    /// from the last frame.
    /// </summary>
    private static AnimationClip Clip(float x, bool loops = false, float speed = 0f, params TimedEvent[] events) =>
        new(joints: 1, duration: 1f, loops, events, (time, pose) =>
        {
            pose[0] = new(new(x, 0f, 0f), Quaternion.Identity);
            return new(Vector3.Forward * speed * time, 0f);
        });

    private Animator Start(params AnimatorState[] states)
    {
        var controller = new AnimatorController(
            states,
            new("go", AnimatorParameterType.Bool), new("x", AnimatorParameterType.Float), new("y", AnimatorParameterType.Float));
        var animator = _engine.Root.Add(new Node()).Attach(new Animator(controller, [_joint]) { ApplyRootMotion = true });
        animator.ClipEvent.Add(_events.Add);
        return animator;
    }
}
