namespace Chalkline.Desktop.Rendering;

/// <summary>The device's copies of engine objects. A copy is freed when its object is finished with or has long been unused.</summary>
internal sealed class DeviceCache<TKey, TCopy>(Func<TKey, TCopy> create, Func<TKey, bool, bool> mayFree)
    where TKey : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 60;
    private const int IdleFrames = 1800;

    private readonly Dictionary<TKey, (TCopy Copy, long LastUsed)> _copies = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public int Count => _copies.Count;

    public TCopy this[TKey key]
    {
        get
        {
            var copy = _copies.TryGetValue(key, out var known) ? known.Copy : create(key);
            _copies[key] = (copy, _frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, (copy, lastUsed)) in _copies)
        {
            if (mayFree(key, _frame - lastUsed > IdleFrames) && _copies.Remove(key))
                copy.Dispose();
        }
    }
}
