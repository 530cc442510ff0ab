namespace Chalkline.Engine.Audio.Synthesis;

/// <summary>Work on whole buffers of frames.</summary>
internal static class Stereo
{
    /// <summary>The gains that place a sound from -1, left, to 1, right, at constant power; both are 1 in the middle.</summary>
    public static Vector2 Pan(float position)
    {
        position = Math.Clamp(position, -1f, 1f);
        return new(MathF.Sqrt(1f - position), MathF.Sqrt(1f + position));
    }

    /// <summary>Adds as much of <paramref name="source"/> as fits, from the frame <paramref name="at"/> on.</summary>
    public static void Add(ReadOnlySpan<Vector2> source, Span<Vector2> target, int at, Vector2 gain)
    {
        var count = Math.Min(source.Length, target.Length - at);
        for (var i = 0; i < count; i++)
            target[at + i] += source[i] * gain;
    }

    /// <summary>Adds to a loop: what runs past its end comes round to its start.</summary>
    public static void AddAround(ReadOnlySpan<Vector2> source, Span<Vector2> loop, int at, Vector2 gain)
    {
        for (at %= loop.Length; !source.IsEmpty; at = 0)
        {
            Add(source, loop, at, gain);
            source = source[Math.Min(source.Length, loop.Length - at)..];
        }
    }

    public static void Normalise(Span<Vector2> frames, float peak)
    {
        var found = Vector2.Zero;
        foreach (var frame in frames)
            found = Vector2.Max(found, Vector2.Abs(frame));
        if (found == Vector2.Zero)
            return;

        var scale = peak / AudioFormat.Peak(found);
        foreach (ref var frame in frames)
            frame *= scale;
    }

    public static void FadeOut(Span<Vector2> frames, float seconds)
    {
        var count = Math.Min(frames.Length, AudioFormat.Frames(seconds));
        for (var i = 0; i < count; i++)
            frames[^(i + 1)] *= i / (float)count;
    }
}
