namespace Chalkline.Engine;

/// <summary>Events addressed by the type of their value, for senders and listeners that do not know each other.</summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, object> _events = [];

    public void Subscribe<TSignal>(Action<TSignal> listener) => EventOf<TSignal>().Add(listener);

    public void Unsubscribe<TSignal>(Action<TSignal> listener) => EventOf<TSignal>().Remove(listener);

    public void Fire<TSignal>(TSignal signal) => EventOf<TSignal>().Raise(signal);

    private GameEvent<TSignal> EventOf<TSignal>()
    {
        if (!_events.TryGetValue(typeof(TSignal), out var found))
            _events[typeof(TSignal)] = found = new GameEvent<TSignal>();
        return (GameEvent<TSignal>)found;
    }
}
