/*
 * Indexes a fixed set of states and parameters by name for animators to look up; an unknown name
 * throws, except in HasState, which only answers.
 */
using System.Collections.Frozen;

namespace Chalkline.Engine.Animation;

/// <summary>The states and parameters that animators of one kind share. An animator starts in the first state.</summary>
public sealed class AnimatorController(IReadOnlyList<AnimatorState> states, params IReadOnlyList<AnimatorParameter> parameters)
{
    private readonly FrozenDictionary<string, AnimatorState> _statesByName = states.ToFrozenDictionary(state => state.Name);
    /// <summary>
    /// A parameter's index is its place in the list, and AnimatorValues uses it as the slot in its
    /// array: the second parameter has index 1 and keeps its value there.
    /// </summary>
    private readonly FrozenDictionary<string, int> _parameterIndices =
        parameters.Index().ToFrozenDictionary(entry => entry.Item.Name, entry => entry.Index);

    public IReadOnlyList<AnimatorState> States { get; } = states;

    public IReadOnlyList<AnimatorParameter> Parameters { get; } = parameters;

    public AnimatorState this[string name] =>
        _statesByName.GetValueOrDefault(name) ?? throw new ArgumentException($"The animator has no state \"{name}\".");

    public bool HasState(string name) => _statesByName.ContainsKey(name);

    internal int IndexOfParameter(string name) => _parameterIndices.TryGetValue(name, out var index)
        ? index
        : throw new ArgumentException($"The animator has no parameter \"{name}\".");
}
