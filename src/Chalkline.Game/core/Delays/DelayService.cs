/*
 * Keeps running timers under fresh ids, so callers hold an id and not the timer. Stopping takes
 * the entry out of the dictionary first and then ends the timer, while a one-shot that completes
 * by itself stays listed until the periodic sweep finds it complete.
 */
namespace Zorvane.Modules.Delays;

/// <inheritdoc/>
public sealed class DelayService(DelayFactory factory) : IDelayService
{
    private const float CLEANUP_TIME = 1;

    private readonly Dictionary<Guid, IDelay> _delays = [];

    /// <summary>
    /// The sweeping timer is not entered in the dictionary, so StopAll leaves it running.
    /// </summary>
    public void Initialize() => factory.CreateDelay<RepeatRealTime>(CLEANUP_TIME, CleanUp).Start();

    public Guid Do<T>(float time, Action? onEnd, Action? onStop = null) where T : IDelay
    {
        var id = Guid.NewGuid();
        _delays[id] = factory.CreateDelay<T>(time, onEnd, onStop);
        _delays[id].Start();
        return id;
    }

    public void Stop(Guid id, bool complete = false)
    {
        if (!TryToEnd(id, complete))
            Log.Error($"You trying to stop non-existent delay {id}");
    }

    // The ids are copied because a callback may start or stop other timers.
    public void StopAll(bool complete = false)
    {
        foreach (var id in _delays.Keys.ToArray())
            TryToEnd(id, complete);
    }

    public float RemainingTime(Guid id) => _delays.TryGetValue(id, out var delay) ? Math.Clamp(delay.RemainingTime, 0, float.MaxValue) : 0;

    private bool TryToEnd(Guid id, bool complete)
    {
        // Removal comes before the callbacks run, so a callback that stops the same id finds
        // nothing and cannot end it twice.
        if (!_delays.Remove(id, out var delay))
            return false;

        if (complete)
            delay.Finish();
        else
            delay.Stop();
        return true;
    }

    private void CleanUp()
    {
        // Removing entries does not invalidate a Dictionary's enumerator, so no copy is needed
        // here; adding one would.
        foreach (var (id, delay) in _delays)
        {
            if (delay.IsComplete)
                _delays.Remove(id);
        }
    }
}
