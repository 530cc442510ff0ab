using Chalkline.Engine.Audio.Synthesis;

namespace Chalkline.Engine.Audio.Music;

/// <summary>Reads a track's text into notes. A step is a sixteenth; a mistake is a <see cref="FormatException"/>.</summary>
internal static class Notation
{
    public const int StepsPerBar = 16;

    private const float Accented = 1f;
    private const float Plain = 0.75f;
    private const float Soft = 0.38f;

    public static List<ScoredNote> Read(Track track, Song song)
    {
        List<ScoredNote> notes = [];
        var bar = 0;
        foreach (var name in Words(track.Play))
        {
            if (track.Beats.TryGetValue(name, out var beat))
            {
                foreach (var text in beat.Split('|'))
                    ReadBeat(text, StepsPerBar * bar++, notes);
            }
            else if (track.Phrases.TryGetValue(name, out var phrase))
            {
                foreach (var text in phrase)
                    ReadPhrase(text, StepsPerBar * bar++, song, notes);
            }
            else
            {
                bar += name == "_" ? 1 : throw new FormatException($"there is no pattern \"{name}\"");
            }
        }

        return bar == song.Bars ? notes : throw new FormatException($"it plays {bar} bars of the song's {song.Bars}");
    }

    /// <summary>A character a step: X is accented, x plain, o soft and a dot silent. Spaces are skipped.</summary>
    public static void ReadBeat(string bar, int firstStep, List<ScoredNote> notes)
    {
        var steps = bar.Replace(" ", "");
        RequireFullBar(bar, steps.Length);

        foreach (var (step, mark) in steps.Index().Where(step => step.Item != '.'))
        {
            var force = mark switch
            {
                'X' => Accented,
                'x' => Plain,
                'o' => Soft,
                _ => throw new FormatException($"\"{mark}\" is not a stroke"),
            };
            notes.Add(new(firstStep + step, 1, Pitch.ConcertA, force));
        }
    }

    /// <summary>Words such as "E5:3": a note, a chord or a resting dot, and its steps. "!" accents it, "?" softens it.</summary>
    public static void ReadPhrase(string bar, int firstStep, Song song, List<ScoredNote> notes)
    {
        var step = 0;
        foreach (var word in Words(bar))
        {
            if (word.TrimEnd('!', '?').Split(':') is not [var name, var count] || !int.TryParse(count, out var steps) || steps < 1)
                throw new FormatException($"\"{word}\" needs a length, as in \"E5:2\"");

            var force = word[^1] switch { '!' => Accented, '?' => Soft, _ => Plain };
            var pitches = name == "." ? [] : Pitch.ParseAll(song.Chords.GetValueOrDefault(name, name));
            foreach (var hz in pitches)
                notes.Add(new(firstStep + step, steps, hz, force));
            step += steps;
        }

        RequireFullBar(bar, step);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static void RequireFullBar(string bar, int steps)
    {
        if (steps != StepsPerBar)
            throw new FormatException($"the bar \"{bar.Trim()}\" has {steps} steps, not {StepsPerBar}");
    }
}

/// <summary>A note of a track: the step it starts on, the steps it lasts, its pitch and how hard it is played.</summary>
internal readonly record struct ScoredNote(int Step, int Steps, float Hz, float Force);
