using System.Diagnostics;
using System.Globalization;

namespace Vellorun.Engine.Device;

/// <summary>How strong the machine is. Nothing that decides how a run goes may depend on it.</summary>
public static class Processor
{
    const string LinuxReport = "/proc/cpuinfo";
    const float UsualMegahertz = 2000;

    public static int Count => Environment.ProcessorCount;

    /// <summary>Its clock rate, or that of a usual desktop where the system does not tell.</summary>
    public static float Megahertz =>
        File.Exists(LinuxReport)
        && File.ReadLines(LinuxReport).FirstOrDefault(line => line.StartsWith("cpu MHz", StringComparison.Ordinal)) is { } report
        && float.TryParse(report.Split(':')[^1], CultureInfo.InvariantCulture, out var rate) ? rate : UsualMegahertz;

    /// <summary>How long some work takes, in stopwatch ticks; at least 1.</summary>
    public static long TicksFor(Action work)
    {
        var watch = Stopwatch.StartNew();
        work();
        return Math.Max(watch.ElapsedTicks, 1);
    }
}
