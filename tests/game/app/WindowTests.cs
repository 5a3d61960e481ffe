/*
 * Starts the built program as a process of its own on a virtual X display and drives it with
 * xdotool, so input, saving, logging and exit are tested from outside. Each test launches the
 * game, finds its window, waits for the garage and closes the window, and looks at the results in
 * the player's folder after the process has ended. Until and the shared patience limit keep a hung
 * program from blocking the run.
 */
using System.Diagnostics;
using System.Globalization;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.App;

/// <summary>The built program in a real window on a virtual display, played with the X server's own clicks and keys.</summary>
public sealed class WindowTests : GameTest
{
    /// <summary>
    /// Used for the language clicks and the screenshot keys alike. With seven languages, for
    /// instance, 20 clicks from the first would end at index 20 % 7 = 6, so one lost click shows in
    /// the saved language.
    /// </summary>
    const int Taps = 20;
    /// <summary>
    /// An upper limit for each single wait, not a delay: the waits end as soon as their condition
    /// holds.
    /// </summary>
    static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    // Where the buttons stand at 1280×720, in pixels from the top left.
    static readonly (int X, int Y) settingsButton = (1224, 56), nextLanguageButton = (580, 360), doneButton = (640, 594);

    [Fact]
    public void Instant_clicks_and_taps_all_count_and_closing_the_window_quits_cleanly()
    {
        // The screenshots go beside the player's folder, so both are kept inside this test's own.
        var player = Path.Combine(Data.Path, "player");
        // Declared before the game, so it is disposed after it.
        using var display = new VirtualDisplay(endsWithItsClient: true);
        using var game = Launch(display.Name, player);
        // With --sync the search blocks until a matching window exists. It may print several ids,
        // one to a line, and the first is taken.
        var window = X(display, "search", "--sync", "--onlyvisible", "--name", "^Vellorun$").Split('\n')[0];
        WaitForGarage(player);

        Click(display, window, settingsButton);
        // The pauses are for the screens to change. The clicks between them follow each other
        // without any, which is what this test is about.
        X(display, "sleep", "1");
        for (var click = 0; click < Taps; click++)
            Click(display, window, nextLanguageButton);
        X(display, "sleep", "1");
        Click(display, window, doneButton);
        for (var tap = 0; tap < Taps; tap++)
            X(display, "key", "F8");

        var screenshots = Path.Combine(Data.Path, "Screenshots");
        // Waits for at least 20 files before closing; the exact count is checked after the exit,
        // when no more can be written.
        Until(() => Directory.Exists(screenshots) && Directory.GetFiles(screenshots).Length >= Taps, "the screenshots");
        X(display, "windowclose", window);
        Assert.True(game.WaitForExit(patience), "The program did not end when its window was closed.");

        Assert.Equal((0, ""), (game.ExitCode, game.StandardError.ReadToEnd().Trim()));
        Assert.Equal(Taps, Directory.GetFiles(screenshots).Length);
        // A new session on the same folder reads back what the closed program saved, so this must
        // come after its exit.
        using var next = new GameSession(player);
        next.RunFrame();
        Assert.Equal(Localisation.Languages[Taps % Localisation.Languages.Count].Code, next.Get<IPlayerModel>().Settings.Language);
    }

    [Fact]
    public void The_log_is_made_new_in_the_data_folder_and_never_through_a_link_in_its_place()
    {
        var (player, elsewhere) = (Path.Combine(Data.Path, "player"), Path.Combine(Data.Path, "elsewhere.log"));
        Directory.CreateDirectory(player);
        // The link's target does not exist, so a log written through the link would create it and
        // be noticed below.
        File.CreateSymbolicLink(Path.Combine(player, "vellorun.log"), elsewhere);
        using var display = new VirtualDisplay(endsWithItsClient: true);
        using var game = Launch(display.Name, player);
        var window = X(display, "search", "--sync", "--onlyvisible", "--name", "^Vellorun$").Split('\n')[0];
        WaitForGarage(player);
        X(display, "windowclose", window);
        Assert.True(game.WaitForExit(patience), "The program did not end when its window was closed.");

        Assert.False(Path.Exists(elsewhere));
        // The link itself was moved aside under the previous log's name and still points to the
        // same place.
        Assert.Equal(elsewhere, new FileInfo(Path.Combine(player, "vellorun.previous.log")).LinkTarget);
        // Splitting into at most three parts drops the first two words: "a b Vellorun c" leaves
        // "Vellorun c".
        Assert.StartsWith("Vellorun", File.ReadAllText(Path.Combine(player, "vellorun.log")).Split(' ', 3)[^1], StringComparison.Ordinal);
    }

    static Process Launch(string display, string player)
    {
        var program = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "vellorun.dll"), "--data-dir", player])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        program.Environment["DISPLAY"] = display;
        return Process.Start(program)!;
    }

    /// <summary>The first save comes with the garage; its buttons are in place once they have arrived.</summary>
    static void WaitForGarage(string player)
    {
        Until(() => File.Exists(Path.Combine(player, "preferences.json")), "the first save");
        Thread.Sleep(TimeSpan.FromSeconds(6));
    }

    /// <summary>
    /// The position is relative to the window, not the display, and button 1 is the left one.
    /// </summary>
    static void Click(VirtualDisplay display, string window, (int X, int Y) at) =>
        X(display, "mousemove", "--window", window, at.X.ToString(CultureInfo.InvariantCulture), at.Y.ToString(CultureInfo.InvariantCulture), "click", "1");

    static string X(VirtualDisplay display, params string[] arguments)
    {
        var tool = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        tool.Environment["DISPLAY"] = display.Name;
        using var run = Process.Start(tool)!;
        // Read to the end before waiting, since a tool blocked on a full pipe would not exit.
        var output = run.StandardOutput.ReadToEnd();
        Assert.True(run.WaitForExit(patience), $"xdotool {string.Join(' ', arguments)} did not finish.");
        return output.Trim();
    }

    /// <summary>
    /// Tests the condition first, so one that already holds costs no wait, then again about every
    /// 100 ms until patience runs out.
    /// </summary>
    static void Until(Func<bool> holds, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!holds())
        {
            Assert.True(waited.Elapsed < patience, $"Waited in vain for {what}.");
            Thread.Sleep(100);
        }
    }
}
