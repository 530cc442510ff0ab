namespace Chalkline.Engine.Audio.Synthesis;

/// <summary>Lets through what lies below, around or above a frequency.</summary>
public sealed record Filter(FilterPass Pass, float Hz)
{
    /// <summary>Sharpness: 0.7 is flat, 10 rings.</summary>
    public float Q { get; init; } = 0.7f;

    /// <summary>Semitones away from the frequency over time, as points of [seconds, semitones].</summary>
    public Vector2[] Sweep { get; init; } = [];
}

public enum FilterPass { Low, Band, High }
