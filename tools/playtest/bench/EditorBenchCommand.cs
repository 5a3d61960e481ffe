using System.Diagnostics;
using Vellorun.Content;
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Editor;
using Vellorun.Game.Editor.Editing;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Editor.LELevelDataManager;
using Vellorun.Playtest.Hosting;
using Verb = System.CommandLine.Command;

namespace Vellorun.Playtest.Bench;

/// <summary>The figures of one <c>editorbench</c>: how long the editor takes to load a long level, in milliseconds.</summary>
/// <param name="Ratio">Of the longer level's load to the shorter's: 4 if the time grows in step with the pieces.</param>
/// <param name="OwnRatio">The same, of the processor time of the game's thread.</param>
public sealed record EditorBenchResult(IReadOnlyList<EditorBenchResult.Load> Loads, double Ratio, double OwnRatio)
{
    /// <param name="ReplacingMs">The same load again, over the level that the first one gave, which has to be cleared first.</param>
    /// <param name="OwnMs">The processor time of the game's own thread in that while, which the other programs on the machine do not lengthen.</param>
    public sealed record Load(int Pieces, double Ms, double OwnMs, double ReplacingMs);
}

/// <summary>
/// The command line of <c>editorbench</c>. A level of the heaviest level's pieces, laid again and again side by side, is opened
/// with the Load button as a maker opens it, and timed from the Enter that confirms its name until every piece stands and the
/// progress has gone. Each figure is the median of a few editors.
/// </summary>
static class EditorBenchCommand
{
    const string LevelName = "Bench", ShortName = "Road";
    const int Sittings = 3;

    // Shows how far a long load has come.
    const string ProgressName = "LoadProgress";

    // Room between two copies of the road, in metres across, so that none stands in another.
    const float Spacing = 100;

    static readonly int[] sizes = [4000, 16000];

    public static Verb Create()
    {
        var command = new Verb("editorbench", $"Times the editor's load of a level of {sizes[0]:N0} and of {sizes[1]:N0} pieces, and their ratio.");
        return CommonOptions.Doing(command, (_, options) =>
        {
            var adjust = (Func<HostSettings, HostSettings>)(settings => options.Adjust(settings) with { WindowSize = new(1280, 720) });
            var road = Road(BenchRun.Heaviest(adjust), adjust);
            Note($"the road of {road.Pieces.Count} pieces again and again; the system's load average is "
                + $"{File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores");

            // The first loads of a process run code that the runtime has not yet optimised, and go on doing so for a while.
            TimeLoads(road, sizes[^1], adjust);
            var loads = sizes.Select(pieces => Timed(road, pieces, adjust)).ToList();
            Report.Result(new EditorBenchResult(loads, Math.Round(loads[1].Ms / loads[0].Ms, 2), Math.Round(loads[1].OwnMs / loads[0].OwnMs, 2)));
            return true;
        });
    }

    static EditorBenchResult.Load Timed(LevelData road, int pieces, Func<HostSettings, HostSettings> adjust)
    {
        var sittings = Enumerable.Range(0, Sittings).Select(_ => TimeLoads(road, pieces, adjust)).ToList();
        Note($"{pieces} pieces: " + string.Join(", ", sittings.Select(times =>
            $"{times.First.Ms:0} ms, the game's thread {times.First.OwnMs:0} ms ({times.Replacing.Ms:0} and {times.Replacing.OwnMs:0} ms in place of the same)")));
        return new(pieces, Median(sittings, times => times.First.Ms), Median(sittings, times => times.First.OwnMs), Median(sittings, times => times.Replacing.Ms));
    }

    /// <returns>The milliseconds of a load into an editor that has shown the road once, and of the same load again over the level that it gave.</returns>
    static (Times First, Times Replacing) TimeLoads(LevelData road, int pieces, Func<HostSettings, HostSettings> adjust)
    {
        using var data = new TemporaryFolder();
        using var game = new GameSession(data.Path, EditorScenes.Editor, settings => adjust(settings) with { WorkFolder = null });
        game.Wait(0.5f);
        Directory.CreateDirectory(LevelFiles.Folder);
        LevelFiles.Write(road, LevelFiles.PathOf(ShortName));
        LevelFiles.Write(Repeated(road, pieces), LevelFiles.PathOf(LevelName));

        // The meshes of a kind of piece are modelled when the first of them is built: the figures are of what the length adds.
        TimeLoad(game, ShortName, road.Pieces.Count);
        return (TimeLoad(game, LevelName, pieces), TimeLoad(game, LevelName, pieces));
    }

    static Times TimeLoad(GameSession game, string name, int pieces)
    {
        game.Click("LoadButton");
        game.ClickWhenReady("LevelNameField");
        while (Stage.FindNamed("LevelNameField")!.Get<InputField>().Text.Length > 0)
            game.Tap(Key.Backspace);
        game.Type(name);
        var placed = Stage.All<InputView>().Single().levelContainer.Children;
        var (start, ownStart) = (Stopwatch.GetTimestamp(), Posix.ThreadTime());
        game.Tap(Key.Enter);
        game.Until(() => placed.Count == pieces && Stage.FindNamed(ProgressName) is not { Active: true }, $"the level of {pieces} pieces");
        var times = new Times(Stopwatch.GetElapsedTime(start).TotalMilliseconds, (Posix.ThreadTime() - ownStart).TotalMilliseconds);

        var troubles = game.Logged.FindAll(entry => entry.Level is LogLevel.Error or LogLevel.Exception);
        if (troubles.Count > 0)
            throw new PlaytestException(troubles[0].Text);
        return times;
    }

    static double Median<T>(List<T> values, Func<T, double> of) => Math.Round(values.Select(of).Order().ElementAt(values.Count / 2));

    // The campaign's level as the editor would keep it.
    static LevelData Road(int level, Func<HostSettings, HostSettings> adjust)
    {
        using var folder = new TemporaryFolder();
        using var host = new Host(adjust(GameContent.SettingsFor(folder.Path)));
        using var bundle = Bundle.Open(AssetBundleLoader.PathOf(AssetBundleNames.Levels)) ?? throw new PlaytestException("The levels are missing.");
        var played = Game.Level.Building.LevelJson.Read(CompressUtility.DecompressString(bundle.FindText($"Level{level}")!));
        return new() { Pieces = played.Pieces.ConvertAll(piece => new PieceData { name = piece.name, position = piece.position, rotation = piece.rotation }) };
    }

    // The first copy of the road has its start and finish lines, the others neither.
    static LevelData Repeated(LevelData road, int pieces)
    {
        var between = road.Pieces.FindAll(piece => piece.name is not (Tags.StartLine or Tags.FinishLine));
        var level = new LevelData();
        for (var copy = 0; level.Pieces.Count < pieces; copy++)
        {
            var across = new Vector3(copy * Spacing, 0, 0);
            foreach (var piece in copy == 0 ? road.Pieces : between)
            {
                if (level.Pieces.Count == pieces)
                    break;
                level.Pieces.Add(piece with { position = piece.position + across });
            }
        }

        return level;
    }

    readonly record struct Times(double Ms, double OwnMs);

    static void Note(string text) => Console.Error.WriteLine("editorbench: " + text);
}
