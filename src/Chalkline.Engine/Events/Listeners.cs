namespace Chalkline.Engine;

/// <summary>The listeners of an event. The array is replaced, never changed, so that an event in flight keeps its own.</summary>
public abstract class Listeners<TListener> where TListener : Delegate
{
    public int Count => Snapshot.Length;

    private protected TListener[] Snapshot { get; private set; } = [];

    public void Add(TListener listener) => Snapshot = [.. Snapshot, listener];

    /// <summary>Removes the listener however often it was added.</summary>
    public void Remove(TListener listener) => Snapshot = Array.FindAll(Snapshot, other => !other.Equals(listener));

    public void Clear() => Snapshot = [];

    private protected bool StillListens(TListener[] snapshot, TListener listener) =>
        snapshot == Snapshot || Array.IndexOf(Snapshot, listener) >= 0;
}
