using System.Runtime.InteropServices;

namespace Vellorun.Desktop.Rendering;

/// <summary>The graphics card's copies of things. Each is made when first asked for and dropped once it has lain unused.</summary>
sealed class Uploads<TKey, TCopy>(Func<TKey, TCopy> upload, int framesKept) : IDisposable where TKey : notnull where TCopy : IDisposable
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
        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, (copy, lastUse)) in copies)
        {
            if (frame - lastUse > framesKept && copies.Remove(key))
                copy.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _) in copies.Values)
            copy.Dispose();
    }
}
