namespace Chalkline.Engine;

/// <summary>
/// One running game: its object tree and its frame loop. It belongs to the thread that made it, which is how
/// <see cref="Time"/>, <see cref="Wait"/>, <see cref="Log"/> and the like find it, and how tests run many side by side.
/// </summary>
public sealed class GameEngine : IDisposable
{
    [ThreadStatic]
    private static GameEngine? _current;

    private readonly GameEvent[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new GameEvent())];
    private readonly Dictionary<object, object?> _locals = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public GameEngine(EngineHost host)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already runs an engine.");

        _current = this;
        Host = host;
        Random = new(host.Seed);
        SynchronizationContext.SetSynchronizationContext(Scheduler);

        On(FramePhase.Input).Add(Input.Dispatch);
        On(FramePhase.FixedUpdate).Add(Components.FixedUpdate);
        On(FramePhase.Update).Add(Components.Update);
        On(FramePhase.Continuations).Add(Scheduler.Resume);
        On(FramePhase.Tweens).Add(Tweens.Advance);
        On(FramePhase.LateUpdate).Add(Components.LateUpdate);
    }

    public static GameEngine Current => _current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public EngineHost Host { get; }

    /// <summary>The top of the object tree. What hangs directly under it outlives scene changes.</summary>
    public Node Root { get; } = Node.CreateRoot();

    public InputQueue Input { get; } = new();

    /// <summary>Raised for every line of the <see cref="Log"/>.</summary>
    public GameEvent<LogEntry> Logged { get; } = new();

    /// <summary>Raised with true when the window is minimised and frames stop, and with false when it is restored.</summary>
    public GameEvent<bool> BackgroundChanged { get; } = new();

    /// <summary>Raised once as the game closes, while everything still exists.</summary>
    public GameEvent Quitting { get; } = new();

    internal static GameEngine? CurrentOrNull => _current;
    internal GameEvent Closing { get; } = new();
    internal FrameClock Clock { get; } = new();
    internal FrameScheduler Scheduler { get; } = new();
    internal ComponentLoop Components { get; } = new();
    internal TweenPlayer Tweens { get; } = new();

    internal Random Random { get; }

    /// <summary>The event raised at one point of every frame.</summary>
    public GameEvent On(FramePhase phase) => _phases[(int)phase];

    /// <summary>Runs one frame. Drawing it is up to the host.</summary>
    public void Step(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Run(FramePhase.Input);
        while (Clock.TryTakeFixedStep())
        {
            Run(FramePhase.FixedUpdate);
            Run(FramePhase.Physics);
        }

        for (var phase = FramePhase.Interpolation; phase <= FramePhase.Layout; phase++)
            Run(phase);
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        try
        {
            Quitting.Raise();
            Closing.Raise();
            Root.Destroy();
            foreach (var local in _locals.Values.OfType<IDisposable>().Reverse().ToList())
                local.Dispose();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(_outerContext);
            _current = null;
        }
    }

    internal bool TryGetLocal(object key, out object? value) => _locals.TryGetValue(key, out value);

    internal void SetLocal(object key, object? value) => _locals[key] = value;

    private void Run(FramePhase phase)
    {
        try
        {
            On(phase).Raise();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
