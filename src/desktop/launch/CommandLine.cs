/*
 * Reads the command line and either answers it or starts the game through a callback. Run parses
 * the arguments and stops at an error; otherwise Invoke leads to Act, which checks what no single
 * option can check alone and calls play with a LaunchOptions. The static option objects are both
 * registered in Run and used in Act to look up their values, so a new option must appear in both
 * places.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Vellorun.Content;
using Vellorun.Desktop.Windowing;

namespace Vellorun.Desktop.Launch;

/// <summary>How the player asked for the game to start. What is null was left to the game.</summary>
sealed record LaunchOptions(string Scene, string DataFolder, string? WorkFolder, Vector2? Size, WindowStyle Style, bool? IsOnline);

/// <summary>The program's options.</summary>
public static class CommandLine
{
    const int LargestSide = 8192;

    static readonly Option<string> scene = new("--scene") { Description = "The scene to start in.", HelpName = "NAME" };
    static readonly Option<bool> listScenes = new("--list-scenes") { Description = "Print the scenes' names." };
    static readonly Option<string> dataFolder = Folder("--data-dir", "Where the profile, the settings and the log are kept.");
    static readonly Option<string> workFolder = Folder("--work-dir", "Where the level editor keeps its files.");
    static readonly Option<Vector2?> size = SizeOption();
    static readonly Option<bool> fullScreen = new("--fullscreen") { Description = "Fill the screen." };
    static readonly Option<bool> offline = new("--offline") { Description = "Act as if the machine had no network." };
    static readonly Option<bool> online = new("--online") { Description = "Act as if the machine had a network." };

    /// <summary>
    /// DoNotVerify gives the path even if the system's folder does not exist yet; without it there
    /// would be no path to build on, and the data would land under the current folder.
    /// </summary>
    static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vellorun");

    /// <summary>A new "--size" option.</summary>
    public static Option<Vector2?> SizeOption() =>
        new("--size") { Description = "The size of the window.", HelpName = "WxH", CustomParser = ParseSize };

    /// <summary>Answers the arguments itself, or has the game played; either way it returns the exit code.</summary>
    internal static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var root = new RootCommand("Vellorun: a toy car on roads above the clouds.")
        {
            scene, listScenes, dataFolder, workFolder, size, fullScreen, offline, online,
        };
        root.SetAction(given => Act(given, play));
        var parsed = root.Parse(arguments);
        // Only the first error is told, and nothing is invoked after it, so Act never sees a
        // refused value. With the default handler off, an exception from the game leaves Run
        // instead of being turned into an exit code by the library.
        return parsed.Errors is [var first, ..]
            ? Program.Fail($"{first.Message} Try --help.")
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    static int Act(ParseResult given, Func<LaunchOptions, int> play)
    {
        // Comes before the other checks, so the names are printed even beside options that
        // contradict each other.
        if (given.GetValue(listScenes))
        {
            Console.WriteLine(string.Join(Environment.NewLine, GameContent.Catalogue.SceneNames));
            return 0;
        }

        if (given.GetValue(offline) && given.GetValue(online))
            return Program.Fail("--offline and --online cannot both hold.");
        var firstScene = given.GetValue(scene) ?? GameContent.FirstScene;
        // The default scene is checked as well, so play only ever gets a name from the catalogue.
        if (!GameContent.Catalogue.SceneNames.Contains(firstScene))
            return Program.Fail($"There is no scene \"{firstScene}\". Try --list-scenes.");

        // The network choice has three states: true for --online, false for --offline, and null
        // with neither, which leaves it to the game's settings.
        return play(new(firstScene, given.GetValue(dataFolder) ?? UsualDataFolder, given.GetValue(workFolder), given.GetValue(size),
            given.GetValue(fullScreen) ? WindowStyle.FullScreen : WindowStyle.Framed,
            given.GetValue(online) ? true : given.GetValue(offline) ? false : null));
    }

    /// <summary>
    /// A relative path is resolved against the current folder at parsing, so "saves" given in
    /// /home/me becomes /home/me/saves. An empty one is refused here because GetFullPath would
    /// throw on it.
    /// </summary>
    static Option<string> Folder(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "DIR",
        CustomParser = argument => argument.Tokens[0].Value is not "" and var path
            ? Path.GetFullPath(path)
            : Refuse<string>(argument, $"{name} takes a folder."),
    };

    /// <summary>
    /// "1280x720" splits into two numbers, each of which must lie within its limits, both ends
    /// included. "1280", "1280x720x2" and a capital X give the wrong number of parts, and a number
    /// too large for an int fails TryParse; all are refused.
    /// </summary>
    static Vector2? ParseSize(ArgumentResult argument) =>
        argument.Tokens[0].Value.Split('x') is [var across, var down]
        && int.TryParse(across, out var width) && width is >= GameWindow.LeastWidth and <= LargestSide
        && int.TryParse(down, out var height) && height is >= GameWindow.LeastHeight and <= LargestSide
            ? new(width, height)
            : Refuse<Vector2?>(argument,
                $"--size takes a width and a height, from {GameWindow.LeastWidth}x{GameWindow.LeastHeight} to {LargestSide}x{LargestSide}.");

    /// <summary>
    /// The null that it returns only fills the parser's result; the added error is what makes Run
    /// stop before anyone reads it.
    /// </summary>
    static T? Refuse<T>(ArgumentResult argument, string reason)
    {
        argument.AddError(reason);
        return default;
    }
}
