namespace Chatty.Desktop;

/// <summary>GPU objects by what they were made from. One is released when its scene ends, or when it has long gone unseen.</summary>
sealed class GpuCache<TKey, TValue>(Action<TValue> release) where TKey : notnull
{
    const int FramesKept = 1800;

    readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
    int frame;

    public int Count => entries.Count;

    public bool TryGet(TKey key, out TValue value)
    {
        var found = entries.TryGetValue(key, out var entry);
        value = found ? Keep(key, entry.Value) : default!;
        return found;
    }

    /// <summary>Takes one out, to be released by whoever took it.</summary>
    public bool Take(TKey key, out TValue value)
    {
        var found = entries.Remove(key, out var entry);
        value = entry.Value;
        return found;
    }

    public TValue Keep(TKey key, TValue value)
    {
        entries[key] = (value, frame);
        return value;
    }

    public void BeginFrame(bool releaseAll)
    {
        if (++frame % GameClock.FramesPerSecond != 0 && !releaseAll) return;
        foreach (var (key, (value, lastUsed)) in entries)
            if ((releaseAll || frame - lastUsed > FramesKept) && entries.Remove(key)) release(value);
    }
}
