/*
 * Drives a small engine by hand to pin down when component hooks run, when waits, routines and
 * tweens end, how signals are delivered and what a scene change destroys. A Recorder writes its
 * hooks into the list it is given, usually the shared _calls, which an assertion then reads as the
 * history of the run. xUnit makes a new instance for each test, so engine and list start fresh.
 */
using Autofac;

namespace Chalkline.Engine.Tests;

public sealed class ComponentTests : IDisposable
{
    private readonly TestEngine _game = new(new() { FrameRate = 50 });
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void HooksComeInOrderAndOnlyOnceTheTreeIsLive()
    {
        var parent = new Node { Children = [new Node { Components = [new Recorder(_calls)] }] };
        _game.Step();
        Assert.Empty(_calls);

        _game.Root.Add(parent);
        _game.Step();
        parent.Active = false;
        _game.Step();
        parent.Active = true;
        // No step follows, so the last "enabled", "disabled" and "destroyed" must come from these
        // two statements themselves; "first" is not repeated on the second activation.
        parent.Destroy();

        Assert.Equal("created enabled first fixed update late disabled enabled disabled destroyed", string.Join(' ', _calls));
    }

    [Fact]
    public void RoutinesAndTweensEndWithTheirOwner()
    {
        var owner = _game.Root.Add(new Node()).Attach(new Recorder([]));
        owner.Run(async token =>
        {
            await Wait.Seconds(0.5f, token);
            _calls.Add("routine");
        });
        Tween.Call(owner.Node, 0.5f, () => _calls.Add("tween"));

        _game.Run(0.2f);
        // Routine and tween were both due at 0.5 s and the owner goes at 0.2 s; the further second
        // runs well past the moment they would have fired.
        owner.Node.Destroy();
        _game.Run(1f);

        Assert.Empty(_calls);
        Assert.Equal(0, Tween.PlayingCount);
    }

    [Fact]
    public void AFailureInAHookOrAnUnawaitedTaskIsLoggedAndTheFrameGoesOn()
    {
        _game.ExpectError("broken");
        _game.Root.Attach(new Broken());
        _game.Root.Attach(new Recorder(_calls));
        Wait.Until(() => throw new InvalidOperationException("broken task")).Forget();

        _game.Step();

        // Late updates follow updates, so "late" shows that the frame went on after OnUpdate
        // threw.
        Assert.Contains("late", _calls);
        Assert.True(_game.HasLogged("broken hook") && _game.HasLogged("broken task"));
    }

    [Fact]
    public void WaitsFollowTheirOwnClockAndAStallHasABoundedBacklog()
    {
        Time.Scale = 2f;
        var (scaled, real) = (Wait.Seconds(1f), Wait.RealSeconds(1f));
        // 25 frames at 50 a second are 0.5 s of real time, which a scale of 2 makes 1 s of game
        // time: the scaled wait ends and the real one is half way.
        _game.Step(25);
        Assert.Equal((true, false), (scaled.IsCompleted, real.IsCompleted));

        _game.Root.Attach(new Recorder(_calls));
        _game.Engine.Step(realSeconds: 30f);
        // The recorder came after the 25 steps, so the ten fixed updates belong to the single 30 s
        // frame, whose backlog is cut to that number.
        Assert.Equal(10, _calls.Count(call => call == "fixed"));
    }

    [Fact]
    public void AListenerThatLeavesWhileAnEventFiresIsNotCalled()
    {
        var bus = new SignalBus();
        bus.Subscribe<int>(First);
        bus.Subscribe<int>(Second);
        bus.Subscribe<int>(_ => _calls.Add("third"));

        bus.Fire(1);
        bus.Fire(2);

        // Firing 1 reaches First, which removes itself and Second before Second's turn; firing 2
        // finds only the third listener.
        Assert.Equal(["first", "third", "third"], _calls);

        void First(int signal)
        {
            _calls.Add("first");
            bus.Unsubscribe<int>(First);
            bus.Unsubscribe<int>(Second);
        }

        void Second(int signal) => _calls.Add("second");
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPose()
    {
        var parent = _game.Root.Add(new Node { Position = new(1, 2, 3), LocalAngles = new(0, 90, 0), Scale = 2f });
        var child = parent.Add(new Node { LocalPosition = Vector3.Forward });

        child.SetParent(_game.Root, keepWorldPose: true);

        // The local offset (0, 0, 1) doubles to (0, 0, 2), the 90 degree yaw turns it to (2, 0,
        // 0), and the parent at (1, 2, 3) puts the child at (3, 2, 3).
        Assert.True(Vector3.Distance(new(3, 2, 3), child.Position) < 1e-4f);
        Assert.Equal((90f, 2f), (MathF.Round(child.Angles.Y), child.Scale));
    }

    [Fact]
    public void ASceneTakesItsObjectsWithItAndLeavesTheApplications()
    {
        // Scene 0 alone writes into _calls, so the last entry there tells the fate of that scene's
        // object and not of the application's.
        var scenes = new SceneDirector(_game.Engine, new Holder([]), [new Holder(_calls), new Holder([])]);
        var lasting = scenes.Services.Resolve<Recorder>();
        scenes.Open(0);

        _game.Await(scenes.LoadAsync(1));

        Assert.Equal("destroyed", _calls[^1]);
        Assert.True(lasting.IsLive);
    }

    private sealed class Holder(List<string> calls) : Module
    {
        protected override void Load(ContainerBuilder builder) => builder.RegisterObject<Recorder>(() => new Node().Attach(new Recorder(calls)));
    }

    private sealed class Broken : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("broken hook");
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add("created");

        protected override void OnEnabled() => calls.Add("enabled");

        protected override void OnFirstActive() => calls.Add("first");

        protected override void OnFixedUpdate() => calls.Add("fixed");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnDisabled() => calls.Add("disabled");

        protected override void OnDestroyed() => calls.Add("destroyed");
    }
}
