/// <summary>One frame of the match clock: the engine's frame time with and without the match's own scale.</summary>
public readonly record struct EventArgsCustomTime(float Deltatime, float DeltatimeUnscaled);

/// <summary>One physics step. The match's scale never changes it.</summary>
public readonly record struct EventArgsFixedDeltaTime(float FixedDeltaTime);

/// <summary>
/// The match clock, which stands still while the user aims. Its listeners belong to the running game, not to one scene's
/// clock, so it must be initialised before anything subscribes.
/// </summary>
public sealed class CustomTimeSerivice : Component
{
    private static readonly EngineLocal<GameEvent<EventArgsCustomTime>> FrameTick = new(() => new());
    private static readonly EngineLocal<GameEvent<EventArgsFixedDeltaTime>> FixedTick = new(() => new());

    private float _timeScale = 1f;

    public static GameEvent<EventArgsCustomTime> OnDeltaTimeTick => FrameTick.Value;
    public static GameEvent<EventArgsFixedDeltaTime> OnFixedDeltaTimeTick => FixedTick.Value;

    public void Initialize()
    {
        Restart();
        Release();
    }

    public void Restart() => _timeScale = 1f;

    public void Release()
    {
        OnDeltaTimeTick.Clear();
        OnFixedDeltaTimeTick.Clear();
    }

    public void UpdateTimeScale(float newTimeScale) => _timeScale = newTimeScale;

    protected override void OnUpdate() => OnDeltaTimeTick.Raise(new(Time.Delta * _timeScale, Time.Delta));

    protected override void OnFixedUpdate() => OnFixedDeltaTimeTick.Raise(new(Time.FixedStep));
}
