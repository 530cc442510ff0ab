namespace Chalkline.Engine.Audio.Synthesis;

/// <summary>A sound as it is written down: layers of its own, other recipes that it plays, and a room around both.</summary>
public sealed record SoundRecipe
{
    public Layer[] Layers { get; init; } = [];

    public Cue[] Cues { get; init; } = [];

    public Room? Room { get; init; }
}

/// <summary>Another recipe, played from within one: once, or as a chord or a run of notes.</summary>
public sealed record Cue(string Play)
{
    /// <summary>Seconds from the start of the sound.</summary>
    public float At { get; init; }

    /// <summary>Note names with spaces between, such as "C5 E5 G5".</summary>
    public string Notes { get; init; } = "A4";

    /// <summary>Seconds from each note to the next; 0 makes a chord.</summary>
    public float Step { get; init; }

    /// <summary>Seconds that each note is held.</summary>
    public float Hold { get; init; } = 0.2f;

    public float Gain { get; init; } = 1f;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }
}

/// <summary>Reverberation: how loud it is beside the sound itself, and the seconds that it takes to die away.</summary>
public sealed record Room(float Mix, float Seconds);
