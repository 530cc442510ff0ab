namespace Chalkline.Engine;

/// <summary>The game's shared random numbers: the same seed and input give the same run.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => GameEngine.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Never <paramref name="end"/>, unless the range is empty: then <paramref name="start"/>.</summary>
    public static int Range(int start, int end) => end <= start ? start : GameEngine.Current.Random.Next(start, end);

    /// <summary>A generator of its own, for shuffles and for effects that draw numbers at the frame rate.</summary>
    public static Random Fork() => new(GameEngine.Current.Random.Next());
}
