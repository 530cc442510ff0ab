namespace Chalkline.Engine.Audio.Synthesis;

/// <summary>One strand of a recipe: a wave, through drive and filters, under an envelope.</summary>
public sealed record Layer(Wave Wave, Envelope Envelope)
{
    /// <summary>The layer's peak beside the other layers', whatever its filters take away.</summary>
    public float Gain { get; init; } = 1f;

    /// <summary>Seconds from the start of the sound.</summary>
    public float At { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>A fixed pitch. Without one the layer plays the note that it is given, as an instrument does.</summary>
    public float? Hz { get; init; }

    /// <summary>Semitones away from the pitch over time, as points of [seconds, semitones].</summary>
    public Vector2[] Bend { get; init; } = [];

    /// <summary>Sines that stand in for a plain one, each [multiple of the pitch, gain, seconds to die away or 0 to last].</summary>
    public Vector3[] Partials { get; init; } = [];

    public Modulator? Modulator { get; init; }

    /// <summary>Its depth is in semitones.</summary>
    public Wobble? Vibrato { get; init; }

    /// <summary>Its depth is a share of the level.</summary>
    public Wobble? Tremolo { get; init; }

    /// <summary>Saturation: 1 warms, 5 growls.</summary>
    public float Drive { get; init; }

    /// <summary>Resonances side by side that make a vowel or a hollow body, each [hertz, sharpness, gain].</summary>
    public Vector3[] Formants { get; init; } = [];

    /// <summary>Applied one after another.</summary>
    public Filter[] Filters { get; init; } = [];

    public Swarm? Swarm { get; init; }
}

public enum Wave { Sine, Triangle, Saw, Square, Noise }

/// <summary>A sine at a multiple of the pitch that bends a sine's phase by a depth in radians, dying away in some seconds.</summary>
public sealed record Modulator(float Ratio, float Depth, float Decay);

/// <summary>A slow, regular swing.</summary>
public sealed record Wobble(float Hz, float Depth);

/// <summary>Many unlike copies of a layer: a crowd from a voice, applause from a clap, a section from a horn.</summary>
public sealed record Swarm(int Count)
{
    /// <summary>Seconds over which the copies start. They come thickest early, and the late ones are quieter.</summary>
    public float Over { get; init; }

    /// <summary>Semitones, up and down, over which their pitches spread.</summary>
    public float Detune { get; init; }

    /// <summary>Semitones, up and down, over which their filters and formants scatter.</summary>
    public float Colour { get; init; }

    /// <summary>How far they stand apart, from 0 to 1.</summary>
    public float Width { get; init; } = 0.8f;
}
