/*
 * Checks SceneDirector.Rehearse, which works through a scene's module or a named piece of work on
 * another thread ahead of need. The scene test records constructor and Initialize calls in a
 * shared list and expects none until Open; the work test disposes the game during a rehearsal and
 * expects it to have waited. In both, asking again returns the first task, and a failure still
 * leaves its task completed successfully.
 */
using Autofac;

namespace Chalkline.Engine.Tests;

public sealed class SceneRehearsalTests : IDisposable
{
    /// <summary>
    /// Static because the container builds the recorded objects and hands them no list, and locked
    /// because a rehearsal could build them on its own thread.
    /// </summary>
    private static readonly List<string> Calls = [];
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARehearsalMakesAndStartsNothingAndTheSceneOpensAsBefore()
    {
        var scenes = new SceneDirector(_game.Engine, new Empty(), [new Stage(), new Broken()]);

        // A rehearsal needs no frames: it runs on a thread of its own.
        var rehearsal = scenes.Rehearse(0);
        var broken = scenes.Rehearse(1);
        Assert.True(SpinWait.SpinUntil(() => rehearsal.IsCompleted && broken.IsCompleted, TimeSpan.FromSeconds(30)));
        Assert.True(broken.IsCompletedSuccessfully);

        Assert.Same(rehearsal, scenes.Rehearse(0));
        lock (Calls)
            Assert.Empty(Calls);

        scenes.Open(0);
        _game.Step();
        // Sorted, so the check covers what was made and started, not in which order.
        lock (Calls)
            Assert.Equal(["entry", "prop", "service", "started"], Calls.Order());
        Assert.Equal("the stage is broken", Assert.Throws<InvalidOperationException>(() => scenes.Open(1)).Message);
    }

    private sealed class Empty : Module;

    private sealed class Stage : Module
    {
        protected override void Load(ContainerBuilder builder)
        {
            builder.RegisterObject<Prop>(() => new Node().Attach(new Prop()));
            builder.RegisterService<Service>().AutoActivate();
            builder.RegisterEntryPoint<Entry>();
        }
    }

    // Its error is for the real opening to report, not for the rehearsal.
    private sealed class Broken : Module
    {
        protected override void Load(ContainerBuilder builder) => throw new InvalidOperationException("the stage is broken");
    }

    private static void Record(string call)
    {
        lock (Calls)
            Calls.Add(call);
    }

    private sealed class Prop : Component
    {
        public Prop() => Record("prop");
    }

    private sealed class Service
    {
        public Service() => Record("service");
    }

    private sealed class Entry : IInitializable
    {
        public Entry() => Record("entry");

        public void Initialize() => Record("started");
    }
}

public sealed class RehearsedWorkTests
{
    [Fact]
    public void WorkIsRehearsedOnceAsideWithoutAnEngineAndTheGameWaitsForItToEnd()
    {
        var game = new TestEngine();
        var scenes = new SceneDirector(game.Engine, new Empty(), []);
        var name = $"dressing {Guid.NewGuid()}";
        // The last two start at the values that fail, so work that never ran cannot pass.
        var (runs, ended, sawEngine) = (0, false, true);

        var rehearsal = scenes.Rehearse(name, () =>
        {
            Interlocked.Increment(ref runs);
            // GameEngine.Current must throw on this thread; no exception here would mean that it
            // found an engine.
            sawEngine = Record.Exception(() => GameEngine.Current) is null;
            // The pause makes it likely that Dispose is called while the work still runs; "ended"
            // is set after it, so Dispose must have waited.
            Thread.Sleep(300);
            ended = true;
        });
        var failing = scenes.Rehearse($"{name} that fails", () => throw new InvalidOperationException("a broken look"));
        Assert.Same(rehearsal, scenes.Rehearse(name, () => Interlocked.Increment(ref runs)));

        // Closing the game is the last chance to stop anything it started.
        game.Dispose();
        Assert.True(rehearsal.IsCompletedSuccessfully && ended);
        Assert.Equal(1, runs);
        Assert.False(sawEngine);
        Assert.True(SpinWait.SpinUntil(() => failing.IsCompleted, TimeSpan.FromSeconds(30)));
        Assert.True(failing.IsCompletedSuccessfully);
    }

    private sealed class Empty : Module;
}
