using Zorvane.Modules.Core.TickService;

namespace Zorvane.Modules.Delays;

/// <summary>What the kinds of timer share. Game time is checked every physics step and real time every frame.</summary>
public abstract class Delay(ITickService tickService, SignalBus signalBus, bool usesRealTime, bool repeats) : IDelay
{
    private bool _isArmed;

    public event Action? OnComplete;

    public event Action? OnStop;

    public bool IsComplete { get; private set; }

    /// <summary>The reading of its clock at which it is due.</summary>
    public float CompleteTime { get; private set; }

    /// <summary>The duration, or the period.</summary>
    public float Time { get; private set; }

    public float RemainingTime => CompleteTime - Now;

    private float Now => usesRealTime ? tickService.TimeReal : tickService.Time;

    public void Init(float time, Action? onComplete, Action? onStop) => (Time, OnComplete, OnStop) = (time, onComplete, onStop);

    public void Start()
    {
        Disarm();
        (_isArmed, IsComplete, CompleteTime) = (true, false, Now + Time);
        if (usesRealTime)
            signalBus.Subscribe<TickSignal>(OnBeat);
        else
            signalBus.Subscribe<FixedTickSignal>(OnBeat);
    }

    public void Stop()
    {
        if (Disarm())
            OnStop?.Invoke();
    }

    public void Complete()
    {
        if (!repeats)
        {
            Finish();
        }
        else if (_isArmed)
        {
            CompleteTime += Time;
            OnComplete?.Invoke();
        }
    }

    public void Finish()
    {
        if (!Disarm())
            return;

        IsComplete = !repeats;
        OnComplete?.Invoke();
    }

    private void OnBeat<TSignal>(TSignal signal)
    {
        if (Now >= CompleteTime)
            Complete();
    }

    private bool Disarm()
    {
        if (!_isArmed)
            return false;

        _isArmed = false;
        signalBus.Unsubscribe<TickSignal>(OnBeat);
        signalBus.Unsubscribe<FixedTickSignal>(OnBeat);
        return true;
    }
}

/// <summary>Completes once, in game time.</summary>
public sealed class After(ITickService clock, SignalBus signalBus) : Delay(clock, signalBus, usesRealTime: false, repeats: false);

/// <summary>Completes once, in real time.</summary>
public sealed class AfterRealTime(ITickService clock, SignalBus signalBus) : Delay(clock, signalBus, usesRealTime: true, repeats: false);

/// <summary>Completes every period of game time, and at most once a beat.</summary>
public sealed class Repeat(ITickService clock, SignalBus signalBus) : Delay(clock, signalBus, usesRealTime: false, repeats: true);

/// <summary>Completes every period of real time, and at most once a frame.</summary>
public sealed class RepeatRealTime(ITickService clock, SignalBus signalBus) : Delay(clock, signalBus, usesRealTime: true, repeats: true);
