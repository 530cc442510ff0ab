namespace Chalkline.Benchmarks;

/// <summary>
/// The cheapest frame there is: one texture over the whole window, and nothing else. It is drawn by an engine of its own on
/// a thread of its own, beside the measured game and in turns with it, a few frames at a time between the game's; so the
/// floor is taken all through the run, as the machine's load changes, and its median is that of every frame taken.
/// </summary>
public sealed class Floor : IDisposable
{
    private const int WarmUpFrames = 30;

    private readonly Thread _thread;
    private readonly SemaphoreSlim _asked = new(0), _drawn = new(0);
    private readonly List<double> _frames = [];
    private int _framesAsked;
    private Exception? _failure;
    private volatile bool _closing;

    public Floor()
    {
        _thread = new(Run) { Name = "Floor", IsBackground = true };
        _thread.Start();
        Draw(WarmUpFrames);
        _frames.Clear();
    }

    /// <summary>The median of every floor frame so far, in seconds.</summary>
    public double MedianFrame => FrameTimer.Median(_frames);

    /// <summary>Draws this many floor frames while the caller waits.</summary>
    public void Draw(int frames)
    {
        _framesAsked = frames;
        _asked.Release();
        _drawn.Wait();
        if (_failure is { } failure)
            throw new InvalidOperationException("The floor could not be drawn.", failure);
    }

    public void Dispose()
    {
        _closing = true;
        _asked.Release();
        _thread.Join();
    }

    private void Run()
    {
        try
        {
            using var game = new TestEngine(new() { IsDrawn = true, IsDrawnBeside = true });
            var pixels = new byte[540 * 960 * 4];
            for (var i = 0; i < pixels.Length; i += 4)
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)(i / 4 % 540 / 3), (byte)(i / 4 / 540 / 5), 128, 255);
            game.Root.Add(new Canvas { Children = [new Image(new(new Texture(540, 960, () => pixels))) { Place = Place.Fill }] });

            using var timer = new FrameTimer(game);
            while (true)
            {
                _asked.Wait();
                if (_closing)
                    return;

                timer.Restart();
                game.Step(_framesAsked);
                _frames.AddRange(timer.Frames);
                _drawn.Release();
            }
        }
        catch (Exception error)
        {
            _failure = error;
            _drawn.Release();
        }
    }
}
