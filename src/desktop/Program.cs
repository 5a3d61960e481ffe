/*
 * Starts the desktop game and turns its end into an exit code. Main gives the arguments to
 * CommandLine.Run, which calls Play back only with options that it has accepted. Play builds the
 * host, adds the log viewer and the first scene, and stays in GameLoop.Run until the game ends.
 */
using Vellorun.Content;
using Vellorun.Desktop.Devices;
using Vellorun.Desktop.Launch;
using Vellorun.Desktop.Logging;

namespace Vellorun.Desktop;

static class Program
{
    /// <summary>Says in one line why the program cannot go on, and gives the exit code for that.</summary>
    public static int Fail(string reason)
    {
        Console.Error.WriteLine($"vellorun: {reason}");
        return 1;
    }

    static int Main(string[] arguments) => CommandLine.Run(arguments, Play);

    static int Play(LaunchOptions options)
    {
        WarmUp.Start(typeof(Host).Assembly, typeof(Game.App.Performance.LightQualityController).Assembly, typeof(GameContent).Assembly,
            typeof(Program).Assembly);
        try
        {
            using var host = new Host(SettingsFor(options));
            using var log = new LogFile(Folders.Data);
            Stage.Permanent.Add(new SceneObject("LogViewer", new LogViewer()));
            Stage.Add(options.Scene);
            GameLoop.Run(host, options.Style);
            return 0;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // Only disk failures become one line and exit code 1; any other exception passes on
            // through CommandLine.Run, which has the library's handler turned off.
            return Fail(failure.Message);
        }
    }

    static HostSettings SettingsFor(LaunchOptions options)
    {
        var settings = GameContent.SettingsFor(options.DataFolder);
        // A null size or network choice keeps what GameContent set, while a given choice becomes a
        // function with a fixed answer. WorkFolder is taken over even when it is null.
        return settings with
        {
            WorkFolder = options.WorkFolder,
            WindowSize = options.Size ?? settings.WindowSize,
            IsOnline = options.IsOnline is { } isOnline ? () => isOnline : settings.IsOnline,
            Seed = Random.Shared.Next(),
            OpenLink = LinkOpener.Open,
        };
    }
}
