namespace Zorvane.Modules.Delays;

/// <summary>A timer on the beats of the game clock.</summary>
public interface IDelay
{
    /// <summary>Seconds until it is due; negative once overdue.</summary>
    float RemainingTime { get; }

    /// <summary>Whether a one-shot timer has completed. A repeating one never has.</summary>
    bool IsComplete { get; }

    void Init(float time, Action? onComplete, Action? onStop);

    void Start();

    /// <summary>Ends it without completing. One that has ended already is left alone.</summary>
    void Stop();

    /// <summary>Completes it now, as if it were due: a repeating timer goes on to its next period.</summary>
    void Complete();

    /// <summary>Completes it now for the last time.</summary>
    void Finish();
}
