/*
 * Resolves a timer of the requested kind from the container and gives it its duration and
 * callbacks; the caller starts it.
 */
namespace Zorvane.Modules.Delays;

/// <summary>Makes timers, not yet started.</summary>
public sealed class DelayFactory(ILifetimeScope container)
{
    public T CreateDelay<T>(float time, Action? onEnd, Action? onStop = null) where T : IDelay
    {
        var delay = container.Resolve<T>();
        delay.Init(time, onEnd, onStop);
        return delay;
    }
}
