using System.Runtime.CompilerServices;

namespace Chalkline.Desktop.Rendering;

/// <summary>
/// The device's copies of engine objects. A copy is freed when its object is finished with or has long been unused, and
/// soon after nothing else holds its object: the cache, and the copies, hold their objects weakly, so the pictures and
/// meshes of a scene left behind leave the device at the first sweep after they are collected, rather than half a minute
/// of frames later with their pixels read back for nobody.
/// </summary>
internal sealed class DeviceCache<TKey, TCopy>(Func<TKey, TCopy> create, Func<TKey, bool, bool> mayFree)
    where TKey : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 60;
    private const int IdleFrames = 1800;

    private readonly ConditionalWeakTable<TKey, Entry> _copies = [];
    private readonly List<Entry> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            if (!_copies.TryGetValue(key, out var entry))
            {
                entry = new(new(key), create(key));
                _copies.Add(key, entry);
                _entries.Add(entry);
            }

            entry.LastUsed = _frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
            return;

        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (entry.Key.TryGetTarget(out var key))
            {
                if (!mayFree(key, _frame - entry.LastUsed > IdleFrames))
                    continue;
                _copies.Remove(key);
            }

            _entries[i] = _entries[^1];
            _entries.RemoveAt(_entries.Count - 1);
            entry.Copy.Dispose();
        }
    }

    private sealed class Entry(WeakReference<TKey> key, TCopy copy)
    {
        public WeakReference<TKey> Key { get; } = key;

        public TCopy Copy { get; } = copy;

        public long LastUsed { get; set; }
    }
}
