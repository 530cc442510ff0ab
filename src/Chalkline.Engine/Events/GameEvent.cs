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

/// <summary>An event with two values.</summary>
public sealed class GameEvent<T1, T2> : Listeners<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        var listeners = Snapshot;
        foreach (var listener in listeners)
        {
            if (StillListens(listeners, listener))
                listener(first, second);
        }
    }
}
