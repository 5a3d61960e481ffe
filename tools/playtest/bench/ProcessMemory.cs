using System.Globalization;

namespace Vellorun.Playtest.Bench;

/// <summary>What the system says that a process holds, in MiB.</summary>
static class ProcessMemory
{
    /// <summary>The most that it has held.</summary>
    public static double PeakMiB(string process = "self") => Read(process, "VmHWM");

    public static double ResidentMiB(string process = "self") => Read(process, "VmRSS");

    static double Read(string process, string name) =>
        File.ReadLines($"/proc/{process}/status").Where(line => line.StartsWith(name + ":", StringComparison.Ordinal))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0)
            .FirstOrDefault();
}
