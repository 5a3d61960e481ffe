/*
 * Holds the options shared by the commands and turns them into a running game. AddTo hangs them on
 * the root command, and Doing wraps a command's work so that each invocation gets its own
 * CommonOptions, an exit code and a clean-up at the end. During the work, StartSession or Adjust
 * carries the parsed values into the host's settings.
 */
using System.CommandLine;
using Vellorun.Content;
using Vellorun.Desktop.Launch;
using Vellorun.Playtest.Hosting;
using Verb = System.CommandLine.Command;

namespace Vellorun.Playtest;

/// <summary>The options that every command takes, as they were given.</summary>
sealed class CommonOptions(ParseResult given) : IDisposable
{
    static readonly Option<int> seed = new("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
    static readonly Option<string> dataFolder = new("--data-dir") { Description = "The player's files; by default a temporary folder." };
    static readonly Option<string> workFolder = new("--work-dir") { Description = "The editor's files." };
    /// <summary>
    /// Nullable, so that a size left out can be told from one given and the host's own size kept.
    /// </summary>
    static readonly Option<Vector2?> size = CommandLine.SizeOption();

    public static Option<Vector2?> Size => size;
    static readonly Option<bool> offline = new("--offline") { Description = "The machine has no network." };

    /// <summary>
    /// Made on first use of DataFolder without --data-dir; a command given a folder creates no
    /// temporary one.
    /// </summary>
    readonly Lazy<TemporaryFolder> temporary = new();

    public int Seed => given.GetValue(seed);
    public string DataFolder => given.GetValue(dataFolder) ?? temporary.Value.Path;

    public static void AddTo(Verb root)
    {
        foreach (var option in new Option[] { seed, dataFolder, workFolder, size, offline })
        {
            // Recursive lets the options be written after a subcommand as well as before it.
            option.Recursive = true;
            root.Add(option);
        }
    }

    /// <summary>Gives a command its work, which says whether all went well. A failure that it expects is one clear line.</summary>
    public static Verb Doing(Verb command, Func<ParseResult, CommonOptions, bool> work)
    {
        command.SetAction(given =>
        {
            using var options = new CommonOptions(given);
            try
            {
                // The exit code is 0 for true and 1 for false or an expected failure; other
                // exceptions pass through with their stack trace.
                return work(given, options) ? 0 : 1;
            }
            catch (Exception failure) when (failure is PlaytestException or InvalidDataException || SafeFile.IsDiskFailure(failure))
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    public HostSettings Adjust(HostSettings settings) => settings with
    {
        Seed = Seed,
        WorkFolder = given.GetValue(workFolder),
        WindowSize = given.GetValue(size) ?? settings.WindowSize,
        IsOnline = () => !given.GetValue(offline),
    };

    /// <summary>Starts the game, with its warnings, errors and exceptions going to standard error.</summary>
    public GameSession StartSession(string? scene = null, PreparedProfile? profile = null)
    {
        // An unknown scene is refused before a session is started for it.
        if (scene is not null && !GameContent.Catalogue.SceneNames.Contains(scene))
            throw new PlaytestException($"There is no scene \"{scene}\".");

        var session = new GameSession(DataFolder, scene ?? GameContent.FirstScene, Adjust);
        Log.Written += Report.Trouble;
        profile?.Store();
        return session;
    }

    public void Dispose()
    {
        // Reading Value without this check would create a folder only to delete it.
        if (temporary.IsValueCreated)
            temporary.Value.Dispose();
    }
}
