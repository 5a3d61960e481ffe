/*
 * Builds the command that drives levels and judges the outcomes. The handler set up in Create
 * checks the options against each other before any game starts, turns the chosen levels into
 * LevelDrive records, and passes them to DriveAll. That runs them through Attempt on parallel
 * workers, reports each outcome in level order and returns the whole list, from which the handler
 * works out its true or false result. Only a recording run that went well throughout writes files.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Level.Tutorial;
using Verb = System.CommandLine.Command;

namespace Vellorun.Playtest.Driving;

/// <summary>The command line of <c>levels</c>.</summary>
static class LevelsCommand
{
    public const int LevelCount = 105;
    const int CarCount = 8;

    // The first levels ask nothing of a player but to hold the throttle.
    const int HandsFreeLevels = 10;

    public static Verb Create()
    {
        var from = new Option<int>("--from") { Description = "The first level.", DefaultValueFactory = _ => 1 };
        var to = new Option<int>("--to") { Description = "The last level.", DefaultValueFactory = _ => LevelCount };
        var car = new Option<int?>("--car") { Description = "By default the car that each reference time was set for." };
        var file = new Option<string>("--file") { Description = "Drive this editor file, or this recipe (.txt), instead." };
        var trace = new Option<bool>("--trace") { Description = "Write the car's state in every frame to standard error." };
        var fromCheckPoint = new Option<bool>("--continue") { Description = "Continue each run from its checkpoint, and finish from there." };
        var onlyThrottle = new Option<bool>("--hold-w") { Description = "A driver who only holds W. Fails if it finishes a level after the tenth." };
        var novice = new Option<bool>("--novice") { Description = "A newcomer on keys, who reacts 0.3 s late and holds each key for 0.2 s at least." };
        var shownKeys = new Option<bool>("--shown-keys")
        {
            Description = "A newcomer who presses only the key that a hand of the tutorial shows, 0.3 s late and for 0.2 s at least. Level 1 alone.",
        };
        var record = new Option<bool>("--record") { Description = $"Keep the times as the reference times ({ReferenceTimes.FileName}), and draw docs/campaign.svg." };

        var command = new Verb("levels", "Drives each level once, on all cores.") { from, to, car, file, trace, fromCheckPoint, onlyThrottle, novice, shownKeys, record };
        return CommonOptions.Doing(command, (given, options) =>
        {
            var (first, last) = (given.GetValue(from), given.GetValue(to));
            if (first < 1 || last > LevelCount || first > last)
                throw new PlaytestException($"--from and --to take levels from 1 to {LevelCount}, in that order.");
            // An omitted --car is null, which matches neither bound, so it passes here and each
            // level gets its reference car further down.
            if (given.GetValue(car) is < 1 or > CarCount)
                throw new PlaytestException($"--car takes a number from 1 to {CarCount}.");

            // Since --to defaults to the last level, --shown-keys on its own is refused: the
            // caller has to narrow the range too.
            if (given.GetValue(shownKeys) && (first, last, given.GetValue(file)) != (TutorialGuideMediator.TutorialLevel, TutorialGuideMediator.TutorialLevel, null))
                throw new PlaytestException($"--shown-keys takes level {TutorialGuideMediator.TutorialLevel} alone, the one with the tutorial: --to {TutorialGuideMediator.TutorialLevel}.");

            // Has to outlive DriveAll, because each drive calls the trial's Adjust when it starts.
            using var trial = given.GetValue(file) is { } path ? Open(path) : null;
            var isRecording = given.GetValue(record);
            if (isRecording && (trial is not null || given.GetValue(car) is not null || first != 1 || last != LevelCount || given.GetValue(onlyThrottle) || given.GetValue(novice) || given.GetValue(shownKeys)))
                throw new PlaytestException("--record takes the whole campaign, each level with its own car.");

            // Both ends count: --from 3 --to 5 gives 5 - 3 + 1 = 3 levels. A file replaces the
            // range with the one trial level.
            var levels = trial is null ? Enumerable.Range(first, last - first + 1) : [TrialLevel.Number];
            // Without --car, level 20 gets car 3, as three of the cars' first levels (1, 6 and 16)
            // are not above 20. The trial adjusts the settings first, and the common options work
            // on its result.
            var outcomes = DriveAll(levels.Select(level => new LevelDrive(level, given.GetValue(car) ?? LevelDrive.ReferenceCar(level))
            {
                Adjust = settings => options.Adjust(trial?.Adjust(settings) ?? settings),
                Watch = given.GetValue(trace) ? stint => Trace(level, stint) : null,
                FromCheckPoint = given.GetValue(fromCheckPoint),
                OnlyThrottle = given.GetValue(onlyThrottle),
                IsNovice = given.GetValue(novice),
                FollowsHandsOnly = given.GetValue(shownKeys),
            }));

            var allWell = outcomes.All(outcome => outcome.Exceptions.Count == 0);
            // Here an unfinished level is no failure: finishing level 10 passes, finishing level
            // 11 does not.
            if (given.GetValue(onlyThrottle))
                return allWell && !outcomes.Any(outcome => outcome is { Finished: true, Level: > HandsFreeLevels });
            allWell &= outcomes.All(outcome => outcome.Finished);
            // One unfinished level or logged exception leaves both files as they were.
            if (isRecording && allWell)
            {
                SafeFile.Write(Path.Combine(SourceTree.Data, "levels", ReferenceTimes.FileName), ReferenceTimes.Write(outcomes));
                SafeFile.Write(Path.Combine(SourceTree.Root, "docs", "campaign.svg"), System.Text.Encoding.UTF8.GetBytes(CampaignChart.Draw(outcomes)));
            }

            return allWell;
        });
    }

    /// <summary>
    /// The recipe is read at once, the editor file only when the trial calls the function. The
    /// comparison is case-sensitive, so ".TXT" counts as an editor file.
    /// </summary>
    static TrialLevel Open(string path) => Path.GetExtension(path) == ".txt"
        ? TrialLevel.FromRecipe(Path.GetFileName(path), File.ReadAllText(path))
        : new(() => PlayableLevels.Read(path));

    static List<LevelOutcome> DriveAll(IEnumerable<LevelDrive> drives)
    {
        var outcomes = new List<LevelOutcome>();
        // Workers take one drive at a time; with chunks, one could sit on several long drives
        // while others idle.
        var oneByOne = Partitioner.Create(drives, EnumerablePartitionerOptions.NoBuffering);
        // An outcome is handed over as soon as all earlier levels are done. The loop body runs on
        // the calling thread alone, so the list needs no lock.
        foreach (var outcome in oneByOne.AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(Attempt))
        {
            Report.Result(outcome);
            // An exception that recurs with the same text is reported once per level.
            foreach (var exception in outcome.Exceptions.DistinctBy(entry => entry.Text))
                Report.Trouble(exception);
            outcomes.Add(outcome);
        }

        return outcomes;
    }

    /// <summary>
    /// A PlaytestException becomes an unfinished outcome, so the other levels still run; any other
    /// exception ends the whole query.
    /// </summary>
    static LevelOutcome Attempt(LevelDrive drive)
    {
        try
        {
            return drive.Run();
        }
        catch (PlaytestException failure)
        {
            return new(drive.Level, drive.Car, Finished: false, failure.Message, 0, 0, 0, 0, 0);
        }
    }

    static void Trace(int level, Stint stint)
    {
        var car = stint.Car;
        // Runs on the workers, so lines of different levels interleave; the leading level number
        // tells them apart.
        Console.Error.WriteLine(FormattableString.Invariant(
            $"{level} t={Clock.Time:0.00} at={stint.Distance:0.0} offset={stint.Offset:0.00} speed={car.speed:0.0} slip={car.SpeedAngle:0.0} ")
            + FormattableString.Invariant($"steer={car.steerInput:0.00} throttle={car.throttleInput} brake={car.brakeInput} nitro={car.nosInput} ")
            + $"wheels={car.GetGroundedWheelCount()} {stint.Road.Piece.Owner.Name}");
    }
}
