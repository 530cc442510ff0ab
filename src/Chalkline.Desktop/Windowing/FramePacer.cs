using System.Diagnostics;

namespace Chalkline.Desktop.Windowing;

/// <summary>Measures frames, and holds them to the target rate where the display does not.</summary>
internal sealed class FramePacer
{
    // Waking a little early leaves the last moment to the display's own refresh.
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(0.7);

    private long _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits out the rest of the frame and gives its length in seconds.</summary>
    public float EndFrame(int targetFrameRate)
    {
        var rest = TimeSpan.FromSeconds(1.0 / Math.Max(targetFrameRate, 1)) - Stopwatch.GetElapsedTime(_frameStart) - Slack;
        if (rest > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);

        var start = _frameStart;
        Restart();
        return (float)Stopwatch.GetElapsedTime(start, _frameStart).TotalSeconds;
    }

    /// <summary>Forgets the time since the last frame, as after being minimised.</summary>
    public void Restart() => _frameStart = Stopwatch.GetTimestamp();
}
