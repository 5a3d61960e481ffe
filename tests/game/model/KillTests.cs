/*
 * Starts the game as a separate process many times over, keeps it saving through a script on its
 * standard input, and kills it after a random delay. Each kill has its own player folder, so the
 * kills can run side by side. The folders are then opened one after another in this process,
 * because the recovery state of the preferences is static.
 */
using System.Diagnostics;
using Vellorun.Game.Model.Saving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Model;

/// <summary>The game killed outright while it saves, again and again: every next start finds a whole profile.</summary>
public sealed class KillTests : IDisposable
{
    // A longer trial: VELLORUN_KILLS=200 ./test.sh --filter KillTests
    static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("VELLORUN_KILLS"), out var kills) ? kills : 12;

    // Opens the settings, steps the language on and closes them, which saves the profile.
    const string Round = "until button SettingsButton\nclick SettingsButton\nclick NextLanguageButton\nclick CloseButton";

    readonly TemporaryFolder folders = new();

    public void Dispose() => folders.Dispose();

    [Fact]
    public void A_kill_at_any_moment_of_saving_leaves_a_profile_that_loads_whole()
    {
        var dice = new Random(7);
        // Delays run from 2.5 up to 6.5 seconds. They are drawn before the parallel part, as
        // Random is not thread-safe, and the fixed seed gives the same delays on each run.
        var delays = Enumerable.Range(0, Kills).Select(_ => TimeSpan.FromSeconds(2.5 + 4 * dice.NextDouble())).ToArray();
        var side = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        Parallel.For(0, Kills, side, kill => KillWhileSaving(folders[$"player{kill}"], delays[kill]));

        // A temporary file left in the folder shows that the kill came before a write was
        // finished.
        var caughtWriting = Enumerable.Range(0, Kills).Count(kill => Directory.GetFiles(folders[$"player{kill}"], "*.tmp").Length > 0);
        Console.WriteLine($"{caughtWriting} of {Kills} kills came in the middle of a write.");
        foreach (var kill in Enumerable.Range(0, Kills))
        {
            using var game = new GameSession(folders[$"player{kill}"]);
            game.RunFrame();
            // Neither the preferences nor the profile may have needed a fallback.
            Assert.Equal((Recovery.NotNeeded, Recovery.NotNeeded), (Preferences.Recovery, game.Get<IBackEndService>().Recovery));
            Assert.Contains(Localisation.Languages, language => language.Code == game.Get<IPlayerModel>().Settings.Language);
        }
    }

    static void KillWhileSaving(string player, TimeSpan delay)
    {
        var tool = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "playtest.dll"), "script", "-", "--data-dir", player])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(tool)!;
        var feeding = Task.Run(() => Feed(game.StandardInput));
        Thread.Sleep(delay);
        // A game that ended by itself was not killed while saving, so the trial would prove
        // nothing.
        if (game.HasExited)
            Assert.Fail($"The game had stopped before it was killed: {game.StandardError.ReadToEnd()}");
        game.Kill();
        game.WaitForExit();
        // The feeder ends only when its pipe breaks, so this wait must follow the kill.
        feeding.Wait();
    }

    /// <summary>Keeps the game saving, round after round, until it is gone.</summary>
    static void Feed(StreamWriter steps)
    {
        try
        {
            steps.WriteLine("until screen GarageScreen");
            while (true)
                steps.WriteLine(Round);
        }
        catch (IOException)
        {
            // The game has been killed.
        }
    }
}
