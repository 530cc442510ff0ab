namespace Zorvane.Modules.Delays;

/// <summary>Runs timers that outlive scenes, each known by an id.</summary>
public interface IDelayService
{
    void Initialize();

    /// <summary>Starts a timer of a kind such as <see cref="After"/>. It never completes inside this call.</summary>
    Guid Do<T>(float time, Action? onEnd, Action? onStop = null) where T : IDelay;

    /// <summary>Ends a timer, with its completion or else its stop callback. One that has finished just ends.</summary>
    void Stop(Guid id, bool complete = false);

    void StopAll(bool complete = false);

    /// <summary>Never negative; 0 for an unknown id.</summary>
    float RemainingTime(Guid id);
}
