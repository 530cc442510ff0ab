using Chalkline.Engine.Audio.Synthesis;

namespace Chalkline.Engine.Audio.Music;

/// <summary>A loop of music as it is written down: so many bars of four beats, at so many beats a minute.</summary>
public sealed record Song(float Tempo, int Bars, Room Room, Track[] Tracks)
{
    /// <summary>How late every second sixteenth comes, as a share of one: 0 is straight, 0.33 a full shuffle.</summary>
    public float Swing { get; init; }

    /// <summary>Voicings by name, such as "Am9": "G3 B3 C4 E4", for the phrases to use.</summary>
    public Dictionary<string, string> Chords { get; init; } = [];
}

/// <summary>An instrument and what it plays. <paramref name="Play"/> names its patterns in order, with "_" for a silent bar.</summary>
public sealed record Track(string Instrument, float Gain, string Play)
{
    /// <summary>Drum patterns by name, in the notation of <see cref="Notation.ReadBeat"/>.</summary>
    public Dictionary<string, string> Beats { get; init; } = [];

    /// <summary>Pitched patterns by name, a bar to a line, in the notation of <see cref="Notation.ReadPhrase"/>.</summary>
    public Dictionary<string, string[]> Phrases { get; init; } = [];

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How much of the track reaches the room, from 0 to 1.</summary>
    public float Send { get; init; }

    /// <summary>Semitones added to every note.</summary>
    public int Transpose { get; init; }

    /// <summary>How loud a repeat comes three sixteenths later, on one side and then again on the other.</summary>
    public float Echo { get; init; }
}
