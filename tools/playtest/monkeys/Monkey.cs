using System.Globalization;
using System.Text;
using System.Text.Json.Serialization;
using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;
using Vellorun.Playtest.Scripting;

namespace Vellorun.Playtest.Monkeys;

/// <summary>What one monkey found. The faults are described on standard error, each with the script that repeats it.</summary>
public sealed record MonkeyOutcome(int Seed, int Actions, int Exceptions, int DeadEnds, List<string> Screens)
{
    [JsonIgnore]
    public List<string> Faults { get; init; } = [];
}

/// <summary>
/// Plays as a player who presses anything: buttons, empty places, drags, keys and text, with spells of driving. Every action is
/// a step of a script, played by the same code as <c>script</c>, so that what it did can be played again exactly.
/// </summary>
public sealed class Monkey
{
    /// <summary>A place where no input has changed anything for this long is a dead end.</summary>
    public const float Stillness = 30;

    // Now and then it goes home the way a player would, to show that it still can.
    const float HomeEvery = 120;
    const float HomePatience = 60;

    static readonly string[] keys =
    [
        "Escape", "Escape", "Space", "Enter", "Tab", "Backspace", "Delete", "Home", "End", "PageUp", "PageDown",
        "Left", "Right", "Up", "Down", "W", "A", "S", "D", "Q", "E", "R", "F", "1", "2", "3", "KeypadPlus", "KeypadMinus", "F1",
    ];

    static readonly string[] shortcuts = ["Z", "Y", "S", "C", "V", "D", "A"];
    static readonly string[] texts = ["a", "Level 1", "ÇĞİÖŞÜ ığ", "Straße", "سيارة", "12345", "a  b", "x/../y", "\"quoted\"", "😀"];

    // A player who wants to go back looks for these first.
    static readonly string[] wayBack =
        ["Back", "Close", "Home", "Garage", "MainMenu", "Menu", "Cancel", "No", "Ok", "Continue", "Skip", "Resume", "Done", "Later", "Claim", "Collect", "Exit"];

    readonly Func<GameSession> startGame;
    readonly Random dice;
    readonly MonkeyOptions options;
    readonly StringBuilder steps = new();
    readonly SortedSet<string> screens = [];
    readonly HashSet<string> knownExceptions = [];
    readonly List<string> faults = [];
    GameSession game = null!;
    Script script = null!;
    Func<bool> isHome = null!;
    TemporaryFolder? lifeStart;
    string? profileCopy;
    int actions, exceptionCount, deadEnds, seenLog, lives;

    /// <param name="startGame">Starts the game on the same data folder. The monkey disposes of all but the last game that it started.</param>
    public Monkey(Func<GameSession> startGame, MonkeyOptions options) => (this.startGame, this.options, dice) = (startGame, options, new(options.Seed));

    double Now => Clock.RealTime;

    /// <summary>Plays for the minutes of game time that it was given. When the game is left, it starts it again, as a player would.</summary>
    public MonkeyOutcome Play()
    {
        var isStuck = false;
        for (var left = options.Minutes * 60.0; left > 0 && !isStuck; left -= Now)
        {
            StartLife();
            isStuck = Live(left);
        }

        lifeStart?.Dispose();
        return new(options.Seed, actions, exceptionCount, deadEnds, [.. screens]) { Faults = faults };
    }

    void StartLife()
    {
        // A later life begins from the profile that the earlier ones left, so its scripts need a copy of that.
        if (++lives > 1)
        {
            game.Dispose();
            lifeStart?.Dispose();
            (lifeStart, profileCopy) = (new TemporaryFolder(), null);
            CopyFolder(options.DataFolder, lifeStart.Path);
        }

        (game, seenLog) = (startGame(), 0);
        script = new Script(game);
        steps.Clear();
        isHome = options.Scene is null ? () => game.Screen == GameElement.GarageScreen : HomeOf(options.Scene);
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    // The home of another scene is that scene with most of the buttons that it began with in view and uncovered. Some may be
    // disabled: a tool can be in another mode.
    Func<bool> HomeOf(string scene)
    {
        Perform("wait 2");
        var first = game.Buttons.Where(button => button.IsUsable).Select(button => button.Name).ToHashSet();
        return () => Stage.Scenes.Any(loaded => loaded.Name == scene)
            && game.Buttons.Count(button => !button.IsCovered && first.Contains(button.Name)) >= first.Count * 0.8;
    }

    // Plays until the time is up or the game is left, and says whether it got stuck.
    bool Live(double seconds)
    {
        var (print, changed, nextHome) = (Fingerprint(), Now, Now + HomeEvery);
        while (Now < seconds && !game.Host.QuitRequested)
        {
            Act();
            NoteExceptions();
            screens.Add(game.Screen.ToString());
            if (Fingerprint() is var now && now != print)
                (print, changed) = (now, Now);
            else if (Now - changed > Stillness)
            {
                DeadEnd($"nothing that it did changed anything for {Stillness:0} s on {Where()}");
                if (!GoHome())
                    return true;
                (print, changed) = (Fingerprint(), Now);
            }

            if (Now >= nextHome)
            {
                if (!GoHome())
                    return true;
                nextHome = Now + HomeEvery;
            }
        }

        return !game.Host.QuitRequested && !GoHome();
    }

    string Where() => game.Screen == GameElement.None ? string.Join("+", Stage.Scenes.Select(scene => scene.Name)) : game.Screen.ToString()
        + (game.Popups is [.., var popup] ? $" under {popup}" : game.Panels is [.., var panel] ? $" under {panel}" : "");

    void Act()
    {
        if (CanDrive() && dice.NextDouble() < 0.3)
        {
            Perform(Invariant($"drive {dice.Next(2, 20)}"));
            return;
        }

        var usable = game.Buttons.Where(button => button.IsUsable && !IsQuit(button.Name)).ToList();
        var roll = dice.NextDouble();
        if (roll < 0.45 && usable.Count > 0)
            Click(usable[dice.Next(usable.Count)]);
        else if (roll < 0.57)
            Perform(Invariant($"click {RandomPoint().X:0} {RandomPoint().Y:0}"));
        else if (roll < 0.65)
        {
            var (from, to) = (usable.Count > 0 && dice.NextDouble() < 0.5 ? usable[dice.Next(usable.Count)].Centre : RandomPoint(), RandomPoint());
            Perform(Invariant($"drag {from.X:0} {from.Y:0} {to.X:0} {to.Y:0}"));
        }
        else if (roll < 0.85)
            Perform($"key {keys[dice.Next(keys.Length)]}");
        else if (roll < 0.89)
        {
            Perform("key LeftControl down");
            Perform($"key {shortcuts[dice.Next(shortcuts.Length)]}");
            Perform("key LeftControl up");
        }
        else if (roll < 0.94)
            Perform($"type {texts[dice.Next(texts.Length)]}");
        else
            Perform(Invariant($"wait {dice.Next(1, 40) / 10.0:0.0}"));
    }

    bool CanDrive() => game.Screen == GameElement.HudScreen && game.Find<IGameModel>() is { } run && !new Driver(game).IsOver
        && run.State is GameState.Playing or GameState.Ready;

    Vector2 RandomPoint() => new(dice.Next((int)Window.Size.X), dice.Next((int)Window.Size.Y));

    static bool IsQuit(string name) => name.Contains("Quit", StringComparison.OrdinalIgnoreCase);

    // By name where the name is enough, so that the script reads well; else where it is.
    void Click(VisibleButton button) => Perform(game.Buttons.Count(other => other.Name == button.Name) == 1 && !button.Name.Contains(' ')
        ? $"click {button.Name}"
        : Invariant($"click {button.Centre.X:0} {button.Centre.Y:0}"));

    void Perform(string step)
    {
        actions++;
        try
        {
            script.Play(new StringReader(step));
            steps.AppendLine(step);
        }
        catch (PlaytestException failure)
        {
            // A step that cannot be taken, such as driving a run that has just ended, does nothing, so the script leaves it out.
            steps.Append("# ").Append(step).Append(": ").AppendLine(failure.Message);
        }
    }

    /// <summary>Goes back to where it started as a player would, and says whether it got there.</summary>
    bool GoHome()
    {
        var start = Now;
        while (!isHome())
        {
            if (game.Host.QuitRequested)
                return true;
            if (Now - start > HomePatience)
            {
                DeadEnd($"it could not get back from {Where()} in {HomePatience:0} s");
                return false;
            }

            var usable = game.Buttons.Where(button => button.IsUsable && !IsQuit(button.Name)).ToList();
            var back = usable.Where(button => wayBack.Any(word => button.Name.Contains(word, StringComparison.OrdinalIgnoreCase))).ToList();
            var roll = dice.NextDouble();
            if (back.Count > 0 && roll < 0.6)
                Click(back[dice.Next(back.Count)]);
            else if (roll < 0.8 || usable.Count == 0)
                Perform("key Escape");
            else
                Click(usable[dice.Next(usable.Count)]);
            Perform("wait 0.5");
            NoteExceptions();
        }

        return true;
    }

    void NoteExceptions()
    {
        for (; seenLog < game.Logged.Count; seenLog++)
        {
            if (game.Logged[seenLog] is { Level: LogLevel.Exception } entry)
            {
                exceptionCount++;
                if (knownExceptions.Add(entry.Text))
                    Fault($"an exception on {Where()}: {entry.Text}\n{entry.StackTrace}".TrimEnd());
            }
        }
    }

    void DeadEnd(string what)
    {
        deadEnds++;
        Fault("a dead end: " + what);
    }

    // Writes the steps so far, which lead to the fault from a new profile, or from a copy of the one that the last life began with.
    void Fault(string what)
    {
        Directory.CreateDirectory(options.FaultFolder);
        if (lifeStart is not null && profileCopy is null)
        {
            profileCopy = Path.Combine(options.FaultFolder, Invariant($"monkey-{options.Seed}-profile-{lives}"));
            CopyFolder(lifeStart.Path, profileCopy);
        }

        var path = Path.Combine(options.FaultFolder, Invariant($"monkey-{options.Seed}-{faults.Count + 1}.txt"));
        var command = $"./playtest.sh script {path} --seed {options.Seed}{(options.Scene is null ? "" : $" --scene {options.Scene}")}{options.SizeOption}"
            + (profileCopy is null ? "" : $" --data-dir COPY");
        var copying = profileCopy is null ? "" : $"# where COPY is a new copy of {profileCopy}, the profile that this life began with\n";
        SafeFile.Write(path, Encoding.UTF8.GetBytes($"# The monkey found {what.Split('\n')[0]}\n# Repeat it with: {command}\n{copying}{steps}state\n"));
        faults.Add($"{what}\n  repeat: {command}" + (profileCopy is null ? "" : $"\n  COPY: a new copy of {profileCopy}"));
    }

    // What a player can see, coarsely: if none of it changes, nothing that was done mattered.
    string Fingerprint()
    {
        var text = new StringBuilder();
        text.AppendJoin(',', Stage.Scenes.Select(scene => scene.Name)).Append('|').Append(game.Screen).Append('|')
            .AppendJoin(',', game.Panels).Append('|').AppendJoin(',', game.Popups).Append('|')
            .Append(game.Find<IGameModel>()?.State).Append('|').AppendJoin(',', game.Texts).Append('|')
            .Append(Vector3.Round(game.Car?.Transform.Position ?? default)).Append('|')
            .Append(Stage.AllTagged(Tags.LevelRoot).Sum(root => root.Children.Count));
        foreach (var button in game.Buttons)
            text.Append(Invariant($"|{button.Name}:{button.Enabled}:{(int)(button.Centre.X / 8)}:{(int)(button.Centre.Y / 8)}"));
        return text.ToString();
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}

/// <summary>How a monkey is let loose.</summary>
public sealed record MonkeyOptions(int Seed, float Minutes, string? Scene, string DataFolder, string FaultFolder, string SizeOption = "");
