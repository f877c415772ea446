namespace Vantage.Desktop;

/// <summary>The graphics card's copies of the engine's plain data: made when first drawn, freed when left unused.</summary>
sealed class GpuCache<TData, TCopy>(Func<TData, TCopy> upload) : IDisposable
    where TData : class
    where TCopy : IDisposable
{
    sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public bool Used { get; set; }
    }

    readonly Dictionary<TData, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public TCopy this[TData data]
    {
        get
        {
            if (!entries.TryGetValue(data, out Entry? entry))
                entries[data] = entry = new Entry(upload(data));
            entry.Used = true;
            return entry.Copy;
        }
    }

    /// <summary>Frees whatever has not been asked for since the sweep before.</summary>
    public void Sweep()
    {
        foreach ((TData data, Entry entry) in entries)
        {
            if (!entry.Used && entries.Remove(data))
                entry.Copy.Dispose();
            entry.Used = false;
        }
    }

    public void Clear()
    {
        Sweep();
        Sweep();
    }

    public void Dispose() => Clear();
}
