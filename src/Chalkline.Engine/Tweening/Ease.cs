namespace Chalkline.Engine.Tweening;

/// <summary>How a change is spread over its time. After <see cref="Linear"/>, each shape comes as in, out and in-out.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    public const Ease Default = Ease.OutQuad;

    private const float Overshoot = 1.70158f;

    /// <summary>The share of the change made at a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0f || t >= 1f)
            return Maths.Clamp01(t);

        var form = ((int)ease - 1) % 3;
        var shape = ease - form;
        return form switch
        {
            0 => In(shape, t),
            1 => 1f - In(shape, 1f - t),
            _ => t < 0.5f ? In(shape, 2f * t) / 2f : 1f - In(shape, 2f - 2f * t) / 2f,
        };
    }

    private static float In(Ease shape, float t) => shape switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4f),
        Ease.InQuint => MathF.Pow(t, 5f),
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        _ => Bounces(t),
    };

    // Four arcs of one gravity, each twice as long as the one before; the last ends at its top.
    private static float Bounces(float t)
    {
        var x = t * 2.75f;
        var (middle, halfWidth) = x switch { < 0.25f => (0.125f, 0.125f), < 0.75f => (0.5f, 0.25f), < 1.75f => (1.25f, 0.5f), _ => (2.75f, 1f) };
        return halfWidth * halfWidth - (x - middle) * (x - middle);
    }
}
