namespace Chalkline.Engine.Audio.Synthesis;

/// <summary>The level of a layer over time. All times are in seconds.</summary>
public sealed record Envelope
{
    public float Attack { get; init; } = 0.001f;

    /// <summary>Spent at full level after the attack.</summary>
    public float Hold { get; init; }

    /// <summary>Taken to die away, or to settle on the sustain level.</summary>
    public float Decay { get; init; } = 0.1f;

    /// <summary>The level kept while the note is held. It needs a release.</summary>
    public float Sustain { get; init; }

    /// <summary>Taken to die away once the note is let go. Without one the layer rings on, like a drum.</summary>
    public float? Release { get; init; }

    /// <summary>What is left of something that dies away in <paramref name="seconds"/>: a thousandth by then.</summary>
    internal static float Remaining(float time, float seconds) => time <= 0f ? 1f : MathF.Exp(-6.9f * time / seconds);

    internal float Length(float noteHeld)
    {
        var ringing = Attack + Hold + Decay;
        if (Release is not { } release)
            return ringing;
        return Sustain > 0f ? noteHeld + release : MathF.Min(ringing, noteHeld + release);
    }

    internal float LevelAt(float time, float noteHeld)
    {
        var level = time < Attack
            ? Maths.SmoothStep(0f, Attack, time)
            : float.Lerp(Sustain, 1f, Remaining(time - Attack - Hold, Decay));
        return Release is { } release ? level * Remaining(time - noteHeld, release) : level;
    }
}
