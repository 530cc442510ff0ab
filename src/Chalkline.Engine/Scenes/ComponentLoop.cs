/*
 * Sorts live components into one list per update phase and walks that list when its phase runs.
 * Component.Refresh calls Track after each flip of IsLive, which puts the component into the lists
 * its type needs or takes it out. Before a walk, Run empties the queue of newly live components,
 * so that OnFirstActive comes ahead of the updates.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Chalkline.Engine.Scenes;

/// <summary>Calls the update hooks of live components, and only of those that have them.</summary>
internal sealed class ComponentLoop
{
    private static readonly ConcurrentDictionary<Type, Hooks> HooksByType = new();

    private readonly Queue<Component> _starting = [];
    private readonly LiveList<Component> _fixedUpdates = new();
    private readonly LiveList<Component> _updates = new();
    private readonly LiveList<Component> _lateUpdates = new();

    public void Track(Component component)
    {
        var hooks = HooksByType.GetOrAdd(component.GetType(), Hooks.Of);
        if (hooks.FixedUpdate)
            _fixedUpdates.Set(component, component.IsLive);
        if (hooks.Update)
            _updates.Set(component, component.IsLive);
        if (hooks.LateUpdate)
            _lateUpdates.Set(component, component.IsLive);
        // A component switched off and on again may be queued twice; EnsureStarted ignores one
        // that has started or is no longer live.
        if (component.IsLive)
            _starting.Enqueue(component);
    }

    public void FixedUpdate() => Run(_fixedUpdates, FramePhase.FixedUpdate);

    public void Update() => Run(_updates, FramePhase.Update);

    public void LateUpdate() => Run(_lateUpdates, FramePhase.LateUpdate);

    private void Run(LiveList<Component> components, FramePhase phase)
    {
        // Starting before late updates too means that nothing made during a frame is drawn before it has started.
        while (_starting.TryDequeue(out var component))
            component.EnsureStarted();

        foreach (var component in components)
            component.Tick(phase);
    }

    private readonly record struct Hooks(bool FixedUpdate, bool Update, bool LateUpdate)
    {
        public static Hooks Of(Type type) =>
            new(Overrides(type, "OnFixedUpdate"), Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate"));

        /// <summary>
        /// GetMethod finds the most derived override, so one inherited from a class in between
        /// counts too.
        /// </summary>
        private static bool Overrides(Type type, string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
    }
}
