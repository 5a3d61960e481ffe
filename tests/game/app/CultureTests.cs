/*
 * Drives level two in a separate playtest process for each culture and compares the final states
 * that they print. Each process gets its locale through the environment, a data folder of its own
 * and that folder's root as working directory, and is steered by a script on its standard input.
 */
using System.Diagnostics;
using System.Text.Json;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.App;

/// <summary>The game in another system language, in an awkward folder, started from elsewhere: it plays exactly the same.</summary>
public sealed class CultureTests : IDisposable
{
    static readonly string[] cultures = ["C.UTF-8", "tr_TR.UTF-8", "de_DE.UTF-8", "ar_SA.UTF-8"];

    readonly TemporaryFolder folders = new();

    public void Dispose() => folders.Dispose();

    [Fact]
    public void A_level_is_driven_and_paid_the_same_in_any_culture_folder_and_working_directory()
    {
        // A parallel query does not promise to keep the order, so runs[0] may belong to any
        // culture; it serves as the yardstick because all runs must agree.
        var runs = cultures.AsParallel().Select(culture => (culture, state: DriveLevelTwo(culture))).ToList();

        foreach (var (culture, state) in runs)
        {
            Assert.Equal(("Completed", 2, 0), (state.GetProperty("gameState").GetString(), state.GetProperty("results").GetInt32(),
                state.GetProperty("exceptions").GetInt32()));
            Assert.Equal(runs[0].state.GetProperty("coins").GetInt32(), state.GetProperty("coins").GetInt32());
            Assert.Equal(runs[0].state.GetProperty("position").ToString(), state.GetProperty("position").ToString());
        }
    }

    JsonElement DriveLevelTwo(string culture)
    {
        var player = folders[$"Ünï cödé ş {culture}"];
        var tool = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "playtest.dll"), "script", "-", "--level", "2", "--data-dir", player])
        {
            WorkingDirectory = Path.GetPathRoot(player),
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        (tool.Environment["LANG"], tool.Environment["LC_ALL"]) = (culture, culture);

        using var game = Process.Start(tool)!;
        game.StandardInput.Write("drive\nwait 6\nstate\nquit\n");
        game.StandardInput.Close();
        // Both streams are drained while the game runs; a full pipe would block it and the wait
        // would time out.
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(3)), $"The drive in {culture} did not end.");
        Assert.True(game.ExitCode == 0, $"In {culture}: {errors.Result}");
        // The last line printed that is not empty must be the JSON answer to "state".
        return JsonDocument.Parse(output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]).RootElement;
    }
}
