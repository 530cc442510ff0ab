namespace Chalkline.Engine.Animation;

/// <summary>A cross-fade of <paramref name="Fade"/> seconds that the animator starts by itself once all conditions hold.</summary>
public sealed record AnimatorTransition(string To, float Fade)
{
    /// <summary>A bool parameter that must be true.</summary>
    public string? If { get; init; }

    /// <summary>A bool parameter that must be false.</summary>
    public string? Unless { get; init; }

    /// <summary>The part of the motion, each end from 0 to 1, in which it may be left. [1, 1] is its end.</summary>
    public Vector2 During { get; init; } = new(0f, 1f);

    internal bool Applies(float progress, AnimatorValues values) =>
        progress >= During.X && progress <= During.Y
        && (If is null || values[If] != 0f)
        && (Unless is null || values[Unless] == 0f);
}
