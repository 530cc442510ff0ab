using System.Diagnostics;

namespace Chalkline.Benchmarks;

/// <summary>What was measured of a run of frames.</summary>
public sealed record FrameSample(double MedianFrame, double WorstFrame, double MedianStep, double AllocatedPerFrame, double MedianDrawCalls);

/// <summary>
/// Draws every frame that a game steps, as a window would, and times it. A frame is measured from the moment the engine
/// begins it: its game work until the engine's last phase, then its drawing until the device has finished. What the
/// harness does between frames, such as setting an act up again where the game would do it behind the curtain, is left
/// out. Allocation is counted within the frame only.
/// </summary>
public sealed class FrameTimer : IDisposable
{
    private readonly TestEngine _game;
    private readonly List<double> _frames = [], _steps = [], _drawCalls = [];
    private long _frameAllocationStart, _allocated;

    public FrameTimer(TestEngine game)
    {
        _game = game;
        game.Engine.On(FramePhase.Input).Add(BeginFrame);
        game.Engine.On(FramePhase.Layout).Add(Draw);
        Restart();
    }

    public bool IsRecording { get; set; } = true;

    /// <summary>Each frame's time since the last restart, in seconds.</summary>
    public IReadOnlyList<double> Frames => _frames;

    public void Restart()
    {
        _frames.Clear();
        _steps.Clear();
        _drawCalls.Clear();
        _allocated = 0;
    }

    public FrameSample Sample()
    {
        return new(Median(_frames), _frames.Max(), Median(_steps), (double)_allocated / _frames.Count, Median(_drawCalls));
    }

    public void Dispose()
    {
        _game.Engine.On(FramePhase.Input).Remove(BeginFrame);
        _game.Engine.On(FramePhase.Layout).Remove(Draw);
    }

    public static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    // What a frame allocates is counted from its input on, so that the harness's own work between frames, such as setting
    // up an act again, is left out.
    private void BeginFrame() => _frameAllocationStart = GC.GetAllocatedBytesForCurrentThread();

    private void Draw()
    {
        var stepped = Stopwatch.GetTimestamp();
        _game.Offscreen!.DrawFrame();
        var drawn = Stopwatch.GetTimestamp();
        if (IsRecording)
        {
            _steps.Add(Stopwatch.GetElapsedTime(_game.FrameStarted, stepped).TotalSeconds);
            _frames.Add(Stopwatch.GetElapsedTime(_game.FrameStarted, drawn).TotalSeconds);
            _drawCalls.Add(_game.Offscreen.DrawCalls);
            _allocated += GC.GetAllocatedBytesForCurrentThread() - _frameAllocationStart;
        }
    }
}
