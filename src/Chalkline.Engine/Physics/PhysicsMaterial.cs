namespace Chalkline.Engine.Physics;

/// <summary>How two surfaces' values become one. Where they disagree, the later member holds.</summary>
public enum CombineMode
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}

/// <summary>How a surface grips and bounces.</summary>
public sealed record PhysicsMaterial(string Name)
{
    public static readonly PhysicsMaterial Default = new("Default");

    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of the speed towards the surface that comes back.</summary>
    public float Bounciness { get; init; }

    public CombineMode FrictionCombine { get; init; }
    public CombineMode BounceCombine { get; init; }

    internal float FrictionAgainst(PhysicsMaterial other) =>
        Combine(Friction, FrictionCombine, other.Friction, other.FrictionCombine);

    internal float BouncinessAgainst(PhysicsMaterial other) =>
        Combine(Bounciness, BounceCombine, other.Bounciness, other.BounceCombine);

    private static float Combine(float a, CombineMode modeA, float b, CombineMode modeB) => (modeA > modeB ? modeA : modeB) switch
    {
        CombineMode.Minimum => MathF.Min(a, b),
        CombineMode.Multiply => a * b,
        CombineMode.Maximum => MathF.Max(a, b),
        _ => (a + b) / 2f,
    };
}
