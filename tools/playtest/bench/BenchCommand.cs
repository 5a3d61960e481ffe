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
    const int Loads = 100;

    public static Verb Create()
    {
        var command = new Verb("bench", "Times the work of a frame while the driver drives the heaviest level, and the loading and the start.");
        return CommonOptions.Doing(command, (given, options) =>
        {
            var adjust = (Func<HostSettings, HostSettings>)(settings => options.Adjust(settings) with { WindowSize = new(1280, 720) });
            var level = BenchRun.Heaviest(adjust);
            Note($"level {level}");

            var spreads = new BenchResult.Spread[3];
            var bytes = 0.0;
            for (short quality = Quality.Low; quality <= Quality.High; quality++)
            {
                using var bench = new BenchRun(level, quality, adjust);
                var times = bench.Drive();
                spreads[quality] = new(Rounded(times.Median), Rounded(times.Percentile(99)));
                Note($"quality {quality}: {times.Count} frames, mean {times.Mean:0.00} ms, {times.BytesPerFrame:0} B a frame, "
                    + $"{times.FullCollections} full collections");
                bytes = Math.Max(bytes, times.BytesPerFrame);
            }

            double logic;
            using (var bench = new BenchRun(level, null, adjust))
            {
                var times = bench.Drive();
                logic = times.Mean;
                Note($"nothing drawn: {times.Count} frames, median {times.Median:0.000} ms, p99 {times.Percentile(99):0.000} ms, "
                    + $"{times.BytesPerFrame:0} B a frame, {times.FullCollections} full collections");
            }

            var loads = new List<double>();
            using (var bench = new BenchRun(level, Quality.High, adjust))
            {
                var resident = new List<double>();
                for (var load = 1; load <= Loads; load++)
                {
                    loads.Add(bench.Retry());
                    if (load is 10 or Loads)
                    {
                        GC.Collect();
                        resident.Add(ProcessMemory.ResidentMiB());
                    }
                }

                Note($"loads: median {Median(loads):0} ms, longest {loads.Max():0} ms; resident after 10 loads {resident[0]:0} MiB, "
                    + $"after {Loads} {resident[1]:0} MiB");
            }

            using var launch = new Launch();
            var (startMs, startPeak, busy) = launch.TimeToGarage(Launch.UsableGarage(adjust));
            Note($"start: peak {startPeak:0} MiB; in the garage it keeps {busy:P0} of a core busy");

            Report.Result(new BenchResult(spreads[0], spreads[1], spreads[2], Rounded(logic), Math.Round(bytes), Rounded(Median(loads)),
                Math.Round(startMs), Math.Round(Math.Max(ProcessMemory.PeakMiB(), startPeak))));
            return true;
        });
    }

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    static double Rounded(double milliseconds) => Math.Round(milliseconds, 2);

    static void Note(string text) => Console.Error.WriteLine("bench: " + text);
}
