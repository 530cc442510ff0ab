using System.Runtime.CompilerServices;
using Chalkline.Desktop.Rendering;

namespace Chalkline.Harness;

/// <summary>
/// An engine without a window, stepped by the test. Waits count frames, never wall time. An error in the log that the test
/// did not expect fails it. The engine belongs to its thread, so tests that use one are not async.
/// </summary>
public partial class TestEngine : IDisposable, IShell
{
    private readonly TemporaryFolder? _ownData;
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _expectedErrors = [];
    private int _checkedLines;

    public TestEngine(TestOptions? options = null)
    {
        Options = options ?? new();
        Clock = Options.Clock ?? new();
        Offscreen = Options.IsDrawn ? new(Options.PictureWidth, Options.PictureWidth * Screen.Height / Screen.Width, Options.IsDrawnBeside) : null;
        var host = new EngineHost
        {
            Content = Options.ContentPath is null ? ContentFolder.Locate() : new(Options.ContentPath),
            Data = new(Options.DataPath ?? (_ownData = new()).Path),
            Clock = Clock,
            Seed = Options.Seed,
            Shell = this,
            Renderer = Offscreen?.Renderer,
            Vibrator = this,
        };
        Engine = new(Options.ChangeHost?.Invoke(host) ?? host);
        Engine.Logged.Add(_log.Add);
        AudioOutput.Current.Played.Add(clip => PlayedSounds.Add(clip.Name));
    }

    public TestOptions Options { get; }
    public GameEngine Engine { get; }
    public ManualClock Clock { get; }
    public OffscreenRenderer? Offscreen { get; }
    public Node Root => Engine.Root;
    public ContentFolder Content => Engine.Host.Content;
    public DataFolder Data => Engine.Host.Data;

    /// <summary>Every line so far, the muted diagnostics too.</summary>
    public IReadOnlyList<LogEntry> LogLines => _log;

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Lets errors that contain this text pass.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public bool HasLogged(string text) => _log.Exists(line => line.Message.Contains(text));

    /// <summary>When the engine last began a frame, as a <see cref="System.Diagnostics.Stopwatch"/> timestamp.</summary>
    public long FrameStarted { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / Options.FrameRate));
            FrameStarted = System.Diagnostics.Stopwatch.GetTimestamp();
            Engine.Step(1f / Options.FrameRate);
            CheckLog();
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Options.FrameRate - 1e-3f));

    /// <summary>Steps until something is so, and fails if that takes more real seconds than the limit.</summary>
    public void Until(Func<bool> condition, float limit = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > limit * Options.FrameRate)
                throw new TimeoutException($"Still not so after {limit} s: {what}");
            Step();
        }
    }

    /// <summary>Steps until a task has ended, and throws what it threw.</summary>
    public void Await(Task task, float limit = 30f)
    {
        Until(() => task.IsCompleted, limit);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, float limit = 30f)
    {
        Await((Task)task, limit);
        return task.Result;
    }

    /// <summary>The live components, or nodes, of a kind.</summary>
    public IEnumerable<T> All<T>() =>
        Root.Tree().Where(node => node.IsLive).SelectMany(node => node.Components.Prepend<object>(node)).OfType<T>();

    /// <summary>The one live component, or node, of a kind.</summary>
    public T The<T>() => All<T>().Single();

    /// <summary>Draws the game as it stands. Needs <see cref="TestOptions.IsDrawn"/>.</summary>
    public Picture TakePicture()
    {
        var offscreen = Offscreen ?? throw new InvalidOperationException("This game was not started with IsDrawn.");
        Engine.On(FramePhase.Layout).Raise();
        offscreen.DrawFrame();
        return new(offscreen.ReadFrame());
    }

    /// <summary>Where an element shows in the picture as the game stands: what changes when it alone is faded out.</summary>
    public Difference Footprint(Element element)
    {
        var (shown, alpha) = (TakePicture(), element.Alpha);
        element.Alpha = 0f;
        var hidden = TakePicture();
        element.Alpha = alpha;
        return shown.Against(hidden);
    }

    /// <summary>Where a thing of the world shows in the picture as the game stands: what changes when its looks are switched off.</summary>
    public Difference Footprint(Node thing)
    {
        var shown = TakePicture();
        var looks = thing.Tree().SelectMany(node => node.Components.OfType<Visual>()).Where(look => look.Enabled).ToList();
        looks.ForEach(look => look.Enabled = false);
        var hidden = TakePicture();
        looks.ForEach(look => look.Enabled = true);
        return shown.Against(hidden);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Engine.Dispose();
        Offscreen?.Dispose();
        _ownData?.Dispose();
        CheckLog();
    }

    void IShell.OpenAddress(Uri address) => OpenedAddresses.Add(address);

    /// <summary>The size the game last gave its window; a phone's screen until it asks for another.</summary>
    public (int Width, int Height) WindowSize { get; private set; } = (1080, 2340);

    void IShell.ResizeWindow(int width, int height) => WindowSize = (width, height);

    private void CheckLog()
    {
        while (_checkedLines < _log.Count)
        {
            if (_log[_checkedLines++] is { Level: LogLevel.Error, Message: var message } && !IsExpected(message))
            {
                _checkedLines = _log.Count;
                throw new InvalidOperationException($"Unexpected error in the log: {message}");
            }
        }
    }

    private bool IsExpected(string message) => _expectedErrors.Exists(message.Contains);
}
