using System.Runtime.InteropServices;

namespace Vellorun.Desktop.Rendering;

/// <summary>
/// The graphics card's copies of things. Each is made when first asked for and dropped once it has lain unused. Between
/// scenes, <paramref name="forgotten"/> also hears of each thing whose copy went then.
/// </summary>
sealed class Uploads<TKey, TCopy>(Func<TKey, TCopy> upload, int framesKept, Action<TKey>? forgotten = null) : IDisposable
    where TKey : notnull where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 30;

    readonly Dictionary<TKey, (TCopy Copy, long LastUse)> copies = [];
    long frame;

    public TCopy this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, key, out _);
            entry = (entry.Copy ?? upload(key), frame);
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            Drop(framesKept, null);
    }

    /// <summary>Drops every copy that the last frame did not use.</summary>
    public void ForgetUnused() => Drop(1, forgotten);

    public void Dispose()
    {
        foreach (var (copy, _) in copies.Values)
            copy.Dispose();
    }

    void Drop(int framesUnused, Action<TKey>? dropped)
    {
        foreach (var (key, (copy, lastUse)) in copies)
        {
            if (frame - lastUse > framesUnused && copies.Remove(key))
            {
                copy.Dispose();
                dropped?.Invoke(key);
            }
        }
    }
}
