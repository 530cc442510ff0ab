namespace Chalkline.Engine;

/// <summary>
/// An event that calls its listeners in the order they joined. One that leaves while it is being raised is not called;
/// one that joins is called the next time.
/// </summary>
public sealed class GameEvent : Listeners<Action>
{
    public void Raise()
    {
        var listeners = Snapshot;
        foreach (var listener in listeners)
        {
            if (StillListens(listeners, listener))
                listener();
        }
    }
}

/// <summary>A <see cref="GameEvent"/> that carries a value.</summary>
public sealed class GameEvent<T> : Listeners<Action<T>>
{
    public void Raise(T value)
    {
        var listeners = Snapshot;
        foreach (var listener in listeners)
        {
            if (StillListens(listeners, listener))
                listener(value);
        }
    }
}
