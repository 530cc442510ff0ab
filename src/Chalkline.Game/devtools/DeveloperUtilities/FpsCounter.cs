namespace Zorvane.DeveloperUtilities;

/// <summary>
/// An invisible square in the top-right corner, there for the whole run. Every tenth tap on it shows or hides the frame-rate
/// counter; taps add up across scenes and without a time limit.
/// </summary>
public sealed class FpsCounterActivator(FpsCounter fpsCounter) : Component
{
    public const string ResourceName = "FpsCounterActivator";

    public int ClicksNeeded { get; init; } = 10;

    /// <summary>The side of the square on a screen 1920 high.</summary>
    public int ButtonSize { get; init; } = 64;

    public int Clicks { get; private set; }

    public FpsCounter Counter => fpsCounter;

    /// <summary>Builds the activator from its resource and keeps it under the application, which outlives every scene.</summary>
    public static FpsCounterActivator Initialize(Node application)
    {
        var activator = FpsCounterActivatorTemplate.Build();
        var instance = activator.Node.Parent!;
        instance.Name = $"[{ResourceName}]";
        application.Add(instance);
        return activator;
    }

    protected override void OnCreated()
    {
        // The screen is always 1920 units high, so the square's side in units is its side in pixels at that height.
        var corner = (Element)Node;
        corner.Place = Place.At(Anchor.TopRight, ButtonSize * Screen.Height / 1920f, ButtonSize * Screen.Height / 1920f);
        Node.Attach(new Button()).Clicked.Add(Count);
    }

    private void Count()
    {
        if (++Clicks < ClicksNeeded)
            return;

        Clicks = 0;
        fpsCounter.Node.Active = !fpsCounter.Node.Active;
    }
}

/// <summary>The frame rates of the last frames: their average, highest and lowest, read by <see cref="FpsDisplay"/>.</summary>
public sealed class FpsCounter : Component
{
    private int[]? _fpsBuffer;
    private int _fpsBufferIndex;

    public int FrameRange { get; set; } = 60;

    public int AverageFPS { get; private set; }

    public int HighestPFS { get; private set; }

    public int LowersFPS { get; private set; }

    /// <summary>One frame's rate, truncated; a frame that took no time counts as the smallest number.</summary>
    public static int RateOf(float seconds)
    {
        var rate = 1f / seconds;
        return float.IsFinite(rate) && rate < int.MaxValue ? (int)rate : int.MinValue;
    }

    /// <summary>Records one frame and works out the three results over the whole ring.</summary>
    public void Measure(float unscaledSeconds)
    {
        if (_fpsBuffer is null || _fpsBuffer.Length != FrameRange)
        {
            if (FrameRange <= 0)
                FrameRange = 1;
            _fpsBuffer = new int[FrameRange];
            _fpsBufferIndex = 0;
        }

        _fpsBuffer[_fpsBufferIndex] = RateOf(unscaledSeconds);
        _fpsBufferIndex = (_fpsBufferIndex + 1) % FrameRange;

        long sum = 0;
        var (highest, lowest) = (0, int.MaxValue);
        foreach (var rate in _fpsBuffer)
        {
            sum += rate;
            highest = Math.Max(highest, rate);
            lowest = Math.Min(lowest, rate);
        }

        AverageFPS = (int)(sum / FrameRange);
        HighestPFS = highest;
        LowersFPS = lowest;
    }

    protected override void OnUpdate() => Measure(Time.RealDelta);
}

/// <summary>A colour for the rates from <see cref="MinFPS"/> up.</summary>
public sealed record FPSColor(Color Color, int MinFPS);

/// <summary>Shows the counter's three results, each coloured by the first row whose threshold it reaches.</summary>
public sealed class FpsDisplay(Label averageLabel, Label highestLabel, Label lowestLabel, IReadOnlyList<FPSColor> fpsColors) : Component
{
    private readonly string[] _fpsStringCache = [.. Enumerable.Range(0, 1000).Select(number => number.ToString("D2"))];
    private FpsCounter _fpsCounter = null!;

    protected override void OnCreated() => _fpsCounter = Node.Get<FpsCounter>()!;

    // After the counter has measured this frame.
    protected override void OnLateUpdate()
    {
        Display(averageLabel, _fpsCounter.AverageFPS);
        Display(highestLabel, _fpsCounter.HighestPFS);
        Display(lowestLabel, _fpsCounter.LowersFPS);
    }

    private void Display(Label label, int fps)
    {
        label.Text = _fpsStringCache[Math.Clamp(fps, 0, _fpsStringCache.Length - 1)];
        if (fpsColors.FirstOrDefault(row => row.MinFPS <= fps) is { } row)
            label.Color = row.Color;
    }
}

/// <summary>Writes "v" and the application's version into its label.</summary>
public sealed class VersionDisplay(Label versionLabel) : Component
{
    protected override void OnFirstActive() => UpdateVersionLabel();

    public void UpdateVersionLabel() => versionLabel.Text = $"v{ApplicationVersion.Text}";
}
