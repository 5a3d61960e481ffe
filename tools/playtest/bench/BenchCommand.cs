/*
 * Measures what the game costs to run and hands one BenchResult to Report.Result. Create builds
 * the verb, whose action picks the level with the most pieces and then works in a fixed order: a
 * discarded warm-up drive, a drive at each quality, one with nothing drawn, one of a lengthened
 * level, repeated reloads, and last a separately launched program. Each in-process measurement
 * opens its own BenchRun and disposes it before the next begins. The medium drive has to come
 * before the lengthened one, which is reported as a ratio to its mean.
 */
using System.CommandLine;
using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;
using Verb = System.CommandLine.Command;

namespace Vellorun.Playtest.Bench;

/// <summary>The figures of one <c>bench</c>, in milliseconds, bytes and MiB.</summary>
public sealed record BenchResult(
    BenchResult.Spread Low, BenchResult.Spread Medium, BenchResult.Spread High, double LogicMs, double BytesPerFrame,
    double LevelLoadMs, double StartToGarageMs, double PeakMiB)
{
    public sealed record Spread(double P50, double P99);
}

/// <summary>The command line of <c>bench</c>. Details that the result has no room for go to standard error.</summary>
static class BenchCommand
{
    /// <summary>
    /// Must stay above 10, because TimeLoads samples memory at load 10 and at the last load, then
    /// reads both samples.
    /// </summary>
    const int Loads = 100;
    const int Lengths = 4;
    const float PlayedSeconds = 20;

    public static Verb Create()
    {
        var program = new Option<string>("--program") { Description = "The program whose start is timed; by default the one that run.sh builds." };
        var command = new Verb("bench", "Times the work of a frame while the driver drives the heaviest level, and the loading and the start.") { program };
        return CommonOptions.Doing(command, (given, options) =>
        {
            // The window size is set after the command line's options and so overrides theirs,
            // which keeps the drives comparable.
            var adjust = (Func<HostSettings, HostSettings>)(settings => options.Adjust(settings) with { WindowSize = new(1280, 720) });
            var level = BenchRun.Heaviest(adjust);
            Note($"level {level}; the system's load average is {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores");

            // The first drive of a process runs code that the runtime has not yet optimised; a player meets that once, at the
            // start of the first level, and it would be charged to whichever quality came first.
            using (var warmUp = new BenchRun(level, Quality.Low, adjust))
                warmUp.Drive();

            // Indexed by the quality itself, so this relies on Low, Medium and High being 0, 1 and
            // 2.
            var spreads = new BenchResult.Spread[3];
            var (bytes, mediumMean) = (0.0, 0.0);
            for (short quality = Quality.Low; quality <= Quality.High; quality++)
            {
                using var bench = new BenchRun(level, quality, adjust);
                var times = bench.Drive();
                spreads[quality] = new(Rounded(times.Median), Rounded(times.Percentile(99)));
                Note($"quality {quality}: {Describe(times)}");
                // The result keeps the largest figure of the three: 900, 1200 and 1100 bytes a
                // frame would give 1200.
                bytes = Math.Max(bytes, times.BytesPerFrame);
                mediumMean = quality == Quality.Medium ? times.Mean : mediumMean;
            }

            var logic = TimeLogic(level, adjust);
            TimeLongerLevel(level, adjust, mediumMean);
            var load = TimeLoads(level, adjust);

            using var launch = new Launch(Path.GetFullPath(given.GetValue(program) ?? Launch.BuiltProgram));
            var (startMs, startPeak, busy) = launch.TimeToGarage(Launch.UsableGarage(adjust));
            Note($"start: peak {startPeak:0} MiB; in the garage the game keeps {busy.Process:P0} of a core busy, the software renderer's "
                + $"threads included, and its own thread {busy.MainThread:P0}");
            var playPeak = launch.PeakWhilePlaying(new PreparedProfile { Level = level, Car = LevelDrive.ReferenceCar(level) }, adjust, PlayedSeconds);
            Note($"played: the game's peak from its start to {PlayedSeconds} s into level {level} at high quality is {playPeak:0} MiB; "
                + $"this process, which ran all the games above, peaked at {ProcessMemory.PeakMiB():0} MiB");

            // The peak is the larger of the launched program's two, at the start and in play. This
            // process's own goes only into the note above, since it covers several games.
            Report.Result(new BenchResult(spreads[0], spreads[1], spreads[2], Rounded(logic), Math.Round(bytes), Rounded(load),
                Math.Round(startMs), Math.Round(Math.Max(playPeak, startPeak))));
            return true;
        });
    }

    /// <summary>
    /// With a null quality BenchRun sets no Draw, so a frame costs only the game's own work. This
    /// returns the mean, where the drawn qualities report median and p99.
    /// </summary>
    static double TimeLogic(int level, Func<HostSettings, HostSettings> adjust)
    {
        using var bench = new BenchRun(level, null, adjust);
        var times = bench.Drive();
        Note($"nothing drawn: {Describe(times)}");
        return times.Mean;
    }

    // The same road again and again, so that only the length differs.
    static void TimeLongerLevel(int level, Func<HostSettings, HostSettings> adjust, double mediumMean)
    {
        var recipe = File.ReadAllLines(Path.Combine(SourceTree.Data, "levels", $"{level:000}.txt"));
        var phrases = recipe.Skip(1).Where(line => !line.TrimStart().StartsWith('#'));
        // The first line is kept once, as Recipe.Parse demands a leading comment, and the rest is
        // repeated: an idea and 12 phrases become 49 lines.
        var longer = string.Join('\n', recipe.Take(1).Concat(Enumerable.Repeat(phrases, Lengths).SelectMany(lines => lines)));
        using var trial = TrialLevel.FromRecipe($"{level:000}x{Lengths}.txt", longer);
        using var bench = new BenchRun(TrialLevel.Number, Quality.Medium, settings => trial.Adjust(adjust(settings)));
        var times = bench.Drive();
        // Drive stops after LongestDrive seconds at most, so the ratio compares single frames, not
        // whole roads: 3.00 ms against 2.00 gives 1.50.
        Note($"{Lengths} times as long, at medium quality: {Describe(times)}; {times.Mean / mediumMean:0.00} times as much a frame");
    }

    // Loading again is what Retry does; the growth is that of memory in use once the garbage has been collected.
    static double TimeLoads(int level, Func<HostSettings, HostSettings> adjust)
    {
        using var bench = new BenchRun(level, Quality.High, adjust);
        var (loads, resident, managed) = (new List<double>(), new List<double>(), new List<double>());
        for (var load = 1; load <= Loads; load++)
        {
            loads.Add(bench.Retry());
            // What the earliest loads allocate once is in both samples, so it drops out of the
            // comparison.
            if (load is 10 or Loads)
            {
                // Finalizers can release memory outside the managed heap, so they finish before
                // the resident size is read.
                GC.Collect();
                GC.WaitForPendingFinalizers();
                resident.Add(ProcessMemory.ResidentMiB());
                managed.Add(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0);
            }
        }

        Note($"{Loads} loads: median {Median(loads):0} ms, longest {loads.Max():0} ms; resident after 10 loads {resident[0]:0} MiB, "
            + $"after {Loads} {resident[1]:0} MiB, of which the managed heap {managed[0]:0.0} and {managed[1]:0.0} MiB");
        return Median(loads);
    }

    static string Describe(FrameTimes times) =>
        $"{times.Count} frames, median {times.Median:0.00} ms, p99 {times.Percentile(99):0.00} ms, mean {times.Mean:0.00} ms, "
        + $"processor {times.ProcessorMs:0.00} ms (the game's thread {times.OwnThreadMs:0.00}), {times.BytesPerFrame:0} B, {times.FullCollections} full collections a run";

    /// <summary>
    /// An even count gives the upper of the two middle values, not their average: 1, 2, 3 and 4
    /// give 3. An empty list throws.
    /// </summary>
    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    static double Rounded(double milliseconds) => Math.Round(milliseconds, 2);

    static void Note(string text) => Console.Error.WriteLine("bench: " + text);
}
