/*
 * Turns the engine's frame and physics updates into signals on the bus, scaled by a speed that can
 * be set and paused. Setting, resetting, pausing and unpausing all go through Change, which passes
 * the resulting speed to the tweens and the optional callback. The update methods read TimeSpeed,
 * so during a pause the signals still fire, with a Delta of 0 and their real-time delta unchanged.
 */
using FrameTime = Chalkline.Engine.Timing.Time;

namespace Zorvane.Modules.Core.TickService;

/// <inheritdoc cref="ITickService"/>
public sealed class TickService(SignalBus signalBus) : Component, ITickService
{
    private float _timeSpeed = 1f;

    public Action<float>? OnTimeSpeedChange { get; init; }

    public float Time { get; private set; }

    public float TimeReal => FrameTime.RealNow;

    public float TimeSpeed => IsPaused ? 0f : _timeSpeed;

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Keeps the pause as it is: a speed set while paused takes effect at Unpause.
    /// </summary>
    public void SetTimeSpeed(float speed) => Change(speed, IsPaused);

    public void ResetTimeSpeed() => SetTimeSpeed(1f);

    public void Pause() => Change(_timeSpeed, paused: true);

    public void Unpause() => Change(_timeSpeed, paused: false);

    protected override void OnUpdate()
    {
        var delta = FrameTime.Delta * TimeSpeed;
        // Fires before Time moves on, so a listener that reads Time sees the value without this
        // frame's delta.
        signalBus.Fire(new TickSignal(delta, FrameTime.RealDelta));
        Time += delta;
    }

    protected override void OnFixedUpdate() => signalBus.Fire(new FixedTickSignal(FrameTime.FixedStep * TimeSpeed, FrameTime.FixedStep));

    /// <summary>
    /// The chosen speed is stored apart from the pause. Pausing at speed 2 keeps 2 in the field
    /// while TimeSpeed reads 0, and unpausing brings 2 back.
    /// </summary>
    private void Change(float speed, bool paused)
    {
        (_timeSpeed, IsPaused) = (speed, paused);
        Tween.GlobalSpeed = TimeSpeed;
        OnTimeSpeedChange?.Invoke(TimeSpeed);
    }
}

public sealed class TickServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterObject<TickService>();
}
