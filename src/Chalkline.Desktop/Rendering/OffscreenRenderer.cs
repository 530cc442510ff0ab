using Chalkline.Desktop.Windowing;

namespace Chalkline.Desktop.Rendering;

/// <summary>
/// The real renderer with no display behind it, for pictures and measurements. A process has one at a time, unless one is
/// opened beside it.
/// </summary>
public sealed class OffscreenRenderer : IDisposable
{
    private static readonly SemaphoreSlim Turn = new(1);

    private readonly GlWindow _window;
    private readonly GlRenderer _renderer;
    private readonly GlSurface _screen;
    private readonly bool _tookTurn;

    /// <param name="beside">
    /// Opens it on its own thread beside the one that the process has, without waiting for that one to close: each draws
    /// only while the other waits, as a measurement compares a frame of one with a frame of the other.
    /// </param>
    public OffscreenRenderer(int width, int height, bool beside = false)
    {
        if (!beside)
            Turn.Wait();
        _tookTurn = !beside;
        try
        {
            _window = GlWindow.OpenOffscreen();
            _screen = new(_window.Gl, new(width, height), samples: 0);
            _renderer = new(_window.Gl) { Output = _screen.Target, HasBars = false };
        }
        catch
        {
            if (_tookTurn)
                Turn.Release();
            throw;
        }
    }

    public IRenderer Renderer => _renderer;

    public int DrawCalls => _renderer.DrawCalls;

    public int TextureCount => _renderer.TextureCount;

    /// <summary>Draws the running game and waits until the frame is complete.</summary>
    public void DrawFrame()
    {
        Display.Current.PixelSize = (_screen.Width, _screen.Height);
        Display.Current.Draw(_renderer);
        _window.Gl.Finish();
    }

    /// <summary>The last frame drawn.</summary>
    public Texture ReadFrame()
    {
        var stride = _screen.Width * 4;
        var bottomUp = new byte[stride * _screen.Height];
        _screen.Read(bottomUp);
        return new(_screen.Width, _screen.Height, () => [.. bottomUp.Chunk(stride).Reverse().SelectMany(row => row)]);
    }

    public void Dispose()
    {
        _window.Dispose();
        if (_tookTurn)
            Turn.Release();
    }
}
