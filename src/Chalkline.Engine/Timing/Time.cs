namespace Chalkline.Engine.Timing;

/// <summary>The frame loop's clock, in seconds. Scaled time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The scaled time that one fixed update and one physics step cover.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Times this close count as equal, so that rounding does not cost a frame.</summary>
    internal const float Tolerance = 1e-5f;

    public static long Frame => Clock.Frame;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Real time since the start, without the time spent minimised.</summary>
    public static float RealNow => (float)Clock.RealNow;

    /// <summary>How far this frame lies past the last fixed step, from 0 to 1.</summary>
    public static float FixedBlend => Clock.FixedBlend;

    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale { get => Clock.Scale; set => Clock.Scale = value; }

    public static int TargetFrameRate { get => Clock.TargetFrameRate; set => Clock.TargetFrameRate = value; }

    private static FrameClock Clock => GameEngine.Current.Clock;
}
