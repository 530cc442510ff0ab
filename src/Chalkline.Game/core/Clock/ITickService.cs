namespace Zorvane.Modules.Core.TickService;

/// <summary>Fired every frame; <paramref name="Delta"/> follows the game clock's speed.</summary>
public readonly record struct TickSignal(float Delta, float DeltaRealTime);

/// <summary>Fired every physics step; <paramref name="Delta"/> follows the game clock's speed.</summary>
public readonly record struct FixedTickSignal(float Delta, float DeltaRealTime);

/// <summary>The application's game clock. All tweens follow its speed.</summary>
public interface ITickService
{
    Action<float>? OnTimeSpeedChange { get; }

    float Time { get; }

    float TimeReal { get; }

    /// <summary>0 while paused.</summary>
    float TimeSpeed { get; }

    bool IsPaused { get; }

    void SetTimeSpeed(float speed);

    void ResetTimeSpeed();

    void Pause();

    void Unpause();
}
