using System.Diagnostics;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Bench;

/// <summary>How long each frame took to make, in milliseconds, and what it allocated.</summary>
public sealed class FrameTimes
{
    readonly List<double> milliseconds = [];
    long allocated;
    TimeSpan processor;
    TimeSpan ownThread;
    int fullCollections;

    public int Count => milliseconds.Count;
    public double Median => Percentile(50);
    public double Mean => milliseconds.Count == 0 ? 0 : milliseconds.Average();
    public double BytesPerFrame => milliseconds.Count == 0 ? 0 : (double)allocated / milliseconds.Count;

    /// <summary>The processor time of all the process's threads, the software renderer's among them, for each frame.</summary>
    public double ProcessorMs => milliseconds.Count == 0 ? 0 : processor.TotalMilliseconds / milliseconds.Count;

    /// <summary>The processor time of the game's own thread for each frame, which the software renderer's threads wait for.</summary>
    public double OwnThreadMs => milliseconds.Count == 0 ? 0 : ownThread.TotalMilliseconds / milliseconds.Count;

    /// <summary>Collections of the oldest generation while frames were timed.</summary>
    public int FullCollections => fullCollections;

    /// <summary>Times one frame: all the work that it does, none of the waiting around it.</summary>
    public void Time(Action frame)
    {
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        var (used, usedHere) = (Environment.CpuUsage.TotalTime, Posix.ThreadTime());
        var start = Stopwatch.GetTimestamp();
        frame();
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        processor += Environment.CpuUsage.TotalTime - used;
        ownThread += Posix.ThreadTime() - usedHere;
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        fullCollections += GC.CollectionCount(2) - collections;
    }

    /// <summary>The nearest rank.</summary>
    public double Percentile(double percent)
    {
        if (milliseconds.Count == 0)
            return 0;
        var sorted = milliseconds.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(percent / 100 * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
