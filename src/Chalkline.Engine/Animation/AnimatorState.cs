namespace Chalkline.Engine.Animation;

/// <summary>A motion that can be asked for by name, and the ways out of it; the first that applies is taken.</summary>
public sealed record AnimatorState(string Name, Motion Motion, params IReadOnlyList<AnimatorTransition> Transitions)
{
    /// <summary>Whether a cross-fade enters it at the animator's <see cref="Animator.Stagger"/> instead of at its start.</summary>
    public bool IsStaggered { get; init; }

    /// <summary>The fewest seconds in which a cross-fade leaves its pose: the time it takes to fall, for a leap.</summary>
    public float Linger { get; init; }
}
