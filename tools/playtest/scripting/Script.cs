/*
 * Turns lines of text into actions on one `GameSession`. `Play` reads the lines and hands each to
 * `Perform`, which picks the action by the words and their number, with helpers that parse numbers
 * and enum names. A step that cannot be taken throws a `PlaytestException`, to which `Play` adds
 * the line. The quit flag outlives a call of `Play`, because the monkey feeds one script a step at
 * a time.
 */
using System.Globalization;
using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Scripting;

/// <summary>Plays steps, one a line. Empty lines and those that begin with # are passed over.</summary>
public sealed class Script(GameSession game)
{
    /// <summary>
    /// Once set it stays set, and `Perform` then refuses every step but `state` and `quit`.
    /// </summary>
    bool hasQuit;

    /// <exception cref="PlaytestException">It names the step that failed.</exception>
    public void Play(TextReader steps)
    {
        // Counts empty lines and comments too, so the number in a failure matches the line in the
        // file.
        for (var number = 1; steps.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line.Length > 0 && !line.StartsWith('#'))
                    Perform(line);
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"Line {number}, \"{line}\": {failure.Message}");
            }

            // The game can also ask to quit by itself, after a click for instance. This brings the
            // flag into line before the next step.
            if (game.Host.QuitRequested && !hasQuit)
                Quit();
        }
    }

    /// <summary>
    /// The decimal sign is a point whatever the machine's culture. Parsing alone would let NaN and
    /// Infinity through, hence the finite check.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"\"{text}\" is not a number.");

    /// <summary>
    /// `Enum.TryParse` also takes numbers, so "7" would pass as a value without a name; the first
    /// character must be a letter. The name must not be empty, which splitting without empty
    /// entries ensures.
    /// </summary>
    static T Named<T>(string name) where T : struct, Enum =>
        char.IsLetter(name[0]) && Enum.TryParse<T>(name, ignoreCase: true, out var value)
            ? value
            : throw new PlaytestException($"\"{name}\" is no {typeof(T).Name}.");

    void Perform(string line)
    {
        if (hasQuit && line is not ("state" or "quit"))
            throw new PlaytestException("The game has quit.");

        // The number of words decides: `click Back` looks for a button, `click 100 200` hits a
        // point. A button whose name has a space can only be clicked by its position.
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["until", "screen", var name]: game.UntilScreen(Named<GameElement>(name)); break;
            case ["until", "button", var name]: game.UntilButton(name); break;
            case ["click", var name]: game.Click(name); break;
            case ["click", var x, var y]: game.Click(new Vector2(Number(x), Number(y))); break;
            case ["drag", var x1, var y1, var x2, var y2]: game.Drag(new(Number(x1), Number(y1)), new(Number(x2), Number(y2))); break;
            case ["key", var name]: PressKey(name, release: true); break;
            case ["key", var name, "down"]: PressKey(name, release: false); break;
            case ["key", var name, "up"]: game.Release(KeyNamed(name)); break;
            // Cut from the line, not joined from the words, so that `type a  b` keeps both spaces.
            case ["type", _, ..]: game.Type(line["type ".Length..]); break;
            case ["drive"]: Drive(null); break;
            case ["drive", var seconds]: Drive(Number(seconds)); break;
            case ["shot", _, ..]: game.Shoot(line["shot ".Length..]); break;
            case ["state"]: Report.Result(GameSnapshot.Of(game)); break;
            case ["quit"]: Quit(); break;
            default: throw new PlaytestException("There is no such step.");
        }
    }

    /// <summary>
    /// An enum name cannot begin with a digit, so "1" becomes "Digit1".
    /// </summary>
    static Key KeyNamed(string name) => Named<Key>(char.IsDigit(name[0]) ? "Digit" + name : name);

    // As on a real keyboard, the key of a letter or a digit also types it.
    void PressKey(string name, bool release)
    {
        var key = KeyNamed(name);
        // With Control held the key is a shortcut and types nothing. Otherwise `key A` types "a".
        if (name.Length == 1 && !Controls.IsHeld(Key.LeftControl) && !Controls.IsHeld(Key.RightControl))
            game.Host.Input.Type(name.ToLowerInvariant());
        game.Hold(key);
        if (release)
            game.Release(key);
    }

    /// <summary>
    /// Without seconds the run must end within `Driver.LongestRun`, or the step fails. With
    /// seconds, stopping in mid-run is fine.
    /// </summary>
    void Drive(float? seconds)
    {
        var driver = new Driver(game);
        if (driver.IsOver)
            throw new PlaytestException($"There is no run to drive; the screen is {game.Screen}.");
        driver.Drive(seconds ?? Driver.LongestRun);
        if (seconds is null && !driver.IsOver)
            throw new PlaytestException("The driver did not get to the end of the run.");
    }

    void Quit()
    {
        // A `quit` step sets the flag before `Play` makes its own check, so the host is asked only
        // once.
        if (!hasQuit)
            game.Host.Quit();
        hasQuit = true;
    }
}
