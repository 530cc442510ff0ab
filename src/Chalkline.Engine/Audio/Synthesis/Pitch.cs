namespace Chalkline.Engine.Audio.Synthesis;

/// <summary>Note names and intervals, in equal temperament.</summary>
public static class Pitch
{
    public const float ConcertA = 440f;

    private const string Naturals = "C.D.EF.G.A.B";

    /// <summary>What a frequency is multiplied by to move it some semitones.</summary>
    public static float Ratio(float semitones) => float.Exp2(semitones / 12f);

    /// <summary>The frequency of a name such as "A4", "F#2" or "Bb5".</summary>
    /// <exception cref="FormatException">It is not the name of a note.</exception>
    public static float Parse(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            throw new FormatException($"\"{name}\" is not a note");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octavesUp = name[^1] - '4';
        return ConcertA * Ratio(Naturals.IndexOf(name[0]) - Naturals.IndexOf('A') + accidental + 12 * octavesUp);
    }

    /// <summary>The frequencies of names with spaces between.</summary>
    public static float[] ParseAll(string names) => [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    /// <summary>The ratio at some time along points of [seconds, semitones], level before the first and after the last.</summary>
    internal static float RatioAlong(ReadOnlySpan<Vector2> curve, float time)
    {
        if (curve.IsEmpty)
            return 1f;

        for (var i = 1; i < curve.Length; i++)
        {
            if (time < curve[i].X)
                return Ratio(float.Lerp(curve[i - 1].Y, curve[i].Y, Maths.InverseLerp(curve[i - 1].X, curve[i].X, time)));
        }

        return Ratio(curve[^1].Y);
    }
}

/// <summary>What a recipe is asked to play: a pitch, the seconds it is held, and a ratio that shifts every frequency.</summary>
internal readonly record struct Note(float Hz, float Held, float Shift = 1f);
