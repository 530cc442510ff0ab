namespace Chalkline.Engine.Animation;

/// <summary>A motion that can be asked for by name, and the ways out of it; the first that applies is taken.</summary>
public sealed record AnimatorState(string Name, Motion Motion, params IReadOnlyList<AnimatorTransition> Transitions);
