/*
 * Keeps items in the order they joined, with a map from item to slot so that removal needs no
 * search. Removal only empties the slot, which keeps the indexes of a running walk valid, and a
 * walk fixes its end when it starts, so newcomers lie beyond it.
 */
namespace Chalkline.Engine.Scenes;

/// <summary>An ordered set that may change while it is walked: a walk skips those who leave and those who join.</summary>
public sealed class LiveList<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _places.Count;

    public void Add(T item)
    {
        if (_places.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_places.Remove(item, out var place))
            _slots[place] = null;
        // With 10 members left, gaps are closed once there are more than 84 slots.
        if (_slots.Count > 2 * Count + 64)
            CloseGaps();
    }

    public void Set(T item, bool isMember)
    {
        if (isMember)
            Add(item);
        else
            Remove(item);
    }

    public Walk GetEnumerator()
    {
        _walks++;
        return new(this, _slots.Count);
    }

    private void CloseGaps()
    {
        // Moving items would upset an open walk; a later Remove tries again.
        if (_walks > 0)
            return;

        _slots.RemoveAll(static item => item is null);
        for (var i = 0; i < _slots.Count; i++)
            _places[_slots[i]!] = i;
    }

    public struct Walk(LiveList<T> list, int end) : IDisposable
    {
        private int _index = -1;

        public readonly T Current => list._slots[_index]!;

        public bool MoveNext()
        {
            while (++_index < end)
            {
                if (list._slots[_index] is not null)
                    return true;
            }

            return false;
        }

        /// <summary>
        /// Without this call, which foreach makes, gaps would never be closed again.
        /// </summary>
        public readonly void Dispose() => list._walks--;
    }
}
