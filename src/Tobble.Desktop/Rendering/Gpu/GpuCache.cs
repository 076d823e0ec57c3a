/*
 * Keeps one disposable value per key: the indexer creates it on first use and stamps it with the
 * current frame, and EndFrame advances that frame and periodically sweeps out stale entries.
 */
namespace Tobble.Desktop;

/// <summary>Makes things on the graphics card when they are first drawn, and frees the destroyed and the long unused.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int patienceInFrames) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private const int SweepInterval = 30;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _frame;

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(create(key));
            entry.LastUse = _frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        // With a patience of 60, the sweep at frame 90 frees what was last used before frame 30.
        if (++_frame % SweepInterval == 0)
            FreeUnusedSince(_frame - patienceInFrames);
    }

    public void Clear() => FreeUnusedSince(int.MaxValue);

    public void Dispose() => Clear();

    private void FreeUnusedSince(int frame)
    {
        foreach (var (key, entry) in _entries)
        {
            // A destroyed engine object goes at the next sweep, however recently it was used.
            if (entry.LastUse >= frame && key is not EngineObject { IsDestroyed: true })
                continue;
            entry.Value.Dispose();
            // Dictionary allows removal during its own enumeration.
            _entries.Remove(key);
        }
    }

    private sealed record Entry(TValue Value)
    {
        public int LastUse { get; set; }
    }
}
