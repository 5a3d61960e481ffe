/*
 * Builds the `monkey` verb and runs one monkey for it. The handler gives a `Monkey` a function
 * that starts sessions, lets it play, prints the faults to standard error and reports the outcome.
 * After a run without exceptions or dead ends, `ProfileLoads` starts the game once more and looks
 * at what was left in the data folder. The verb succeeds when both stages do.
 */
using System.CommandLine;
using Vellorun.Content;
using Vellorun.Playtest.Hosting;
using Verb = System.CommandLine.Command;

namespace Vellorun.Playtest.Monkeys;

/// <summary>The command line of <c>monkey</c>.</summary>
static class MonkeyCommand
{
    public static Verb Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 1 };
        var scene = new Option<string>("--scene") { Description = "The scene to start in; the editor is EditorMain." };
        var faults = new Option<string>("--faults") { Description = "Where the scripts that repeat faults go.", DefaultValueFactory = _ => "." };

        var command = new Verb("monkey", "Presses anything, with spells of driving, and reports exceptions and dead ends.") { minutes, scene, faults };
        return CommonOptions.Doing(command, (given, options) =>
        {
            // NaN fails both comparisons, so it is refused along with 0 and 10,000.
            if (given.GetValue(minutes) is not (> 0 and < 10_000))
                throw new PlaytestException("--minutes takes a number of minutes above 0.");

            var start = given.GetValue(scene);
            // Begins with a space because the monkey appends it straight to its repeat command:
            // 1280 by 720 gives " --size 1280x720".
            var size = given.GetValue(CommonOptions.Size) is { } chosen ? $" --size {chosen.X}x{chosen.Y}" : "";
            GameSession? game = null;
            // Runs once for each life, and each call overwrites `game`. After `Play` it therefore
            // holds the last session, the one that the monkey leaves to its caller.
            var monkey = new Monkey(() =>
            {
                game = options.StartSession(start ?? GameContent.FirstScene);
                game.Display.Attach();
                game.RunFrame();
                return game;
            }, new(options.Seed, given.GetValue(minutes), start, options.DataFolder, given.GetRequiredValue(faults), size));
            var outcome = monkey.Play();
            // Has to come before `ProfileLoads`, which starts another session from the profile
            // that this one leaves.
            game?.Dispose();
            outcome.Faults.ForEach(fault => Console.Error.WriteLine("monkey: " + fault));

            Report.Result(outcome);
            return outcome is { Exceptions: 0, DeadEnds: 0 } && ProfileLoads(options);
        });
    }

    // The game starts again from what the monkey left, as after the plug was pulled, and reaches the garage.
    static bool ProfileLoads(CommonOptions options)
    {
        using var game = options.StartSession();
        try
        {
            game.UntilScreen(GameElement.GarageScreen);
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"monkey: the game did not start again from what the monkey left. {failure.Message}");
            return false;
        }

        // Reaching the garage is not enough: a file set aside on the way, or a logged exception,
        // also fails the check.
        var damaged = Directory.EnumerateFiles(options.DataFolder, "*.damaged-*", SearchOption.AllDirectories).ToList();
        damaged.ForEach(file => Console.Error.WriteLine($"monkey: a file could not be read, and was set aside as {file}"));
        return damaged.Count == 0 && !game.Exceptions.Any();
    }
}
