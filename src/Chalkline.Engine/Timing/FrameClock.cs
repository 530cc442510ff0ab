namespace Chalkline.Engine.Timing;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    // A longer stall slows the game down instead of making it jump, and bounds the backlog of fixed steps.
    private const float LongestFrame = 0.1f;

    private double _backlog;

    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Scale { get; set; } = 1f;
    public int TargetFrameRate { get; set; } = 60;
    public float FixedBlend => (float)Math.Max(_backlog, 0) / Time.FixedStep;

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        Delta = MathF.Min(realSeconds, LongestFrame) * MathF.Max(Scale, 0f);
        Now += Delta;
        _backlog += Delta;
    }

    public bool TryTakeFixedStep()
    {
        if (_backlog < Time.FixedStep - Time.Tolerance)
            return false;

        _backlog -= Time.FixedStep;
        return true;
    }
}
