/*
 * Builds the `script` verb, which plays a file of steps against a fresh session. The options
 * become a `PreparedProfile`, the session starts with it, one frame runs, and a chosen level is
 * taken to its start line before the first step. `Script` then does the playing. The verb succeeds
 * if the steps got through and the game logged no exception.
 */
using System.CommandLine;
using Vellorun.Playtest.Hosting;
using Verb = System.CommandLine.Command;

namespace Vellorun.Playtest.Scripting;

/// <summary>The command line of <c>script</c>.</summary>
static class ScriptCommand
{
    public static Verb Create()
    {
        var file = new Argument<string>("FILE") { Description = "One step a line; - reads standard input." };
        var scene = new Option<string>("--scene") { Description = "The scene to start in." };
        var level = new Option<int?>("--level") { Description = "Begin at this level's start line." };
        var car = new Option<int?>("--car") { Description = "Own and select this car." };
        var quality = new Option<string>("--quality") { Description = "0, 1, 2 or low, medium, high." };
        var language = new Option<string>("--language") { Description = "A code such as en or ar." };

        var command = new Verb("script", "Plays the steps of a script.") { file, scene, level, car, quality, language };
        return CommonOptions.Doing(command, (given, options) =>
        {
            var profile = new PreparedProfile
            {
                Level = given.GetValue(level),
                Car = given.GetValue(car),
                Quality = ParseQuality(given.GetValue(quality)),
                Language = given.GetValue(language),
            };
            // `PreparedProfile.Store` marks the levels before this one as done: 3 stores results
            // for 1 and 2, and 1 stores none. Below 1 that count would be negative and throw.
            if (profile.Level is not null && (profile.Level < 1 || given.GetValue(scene) is not null))
                throw new PlaytestException("--level takes a level's number, and does not go with --scene.");

            // Opened before the session, so a missing file fails before a game is started.
            using var steps = given.GetRequiredValue(file) is var path and not "-" ? new StreamReader(path) : Console.In;
            // Records compare by value, so a profile with no option set equals a new one, and null
            // is passed in its place.
            using var game = options.StartSession(given.GetValue(scene), profile == new PreparedProfile() ? null : profile);
            game.Display.Attach();
            if (profile.Language is { } code && Localisation.FindLanguage(code) is null)
                throw new PlaytestException($"The game has no language \"{code}\".");

            game.RunFrame();
            if (profile.Level is not null)
                game.GoToStartLine();
            new Script(game).Play(steps);
            return !game.Exceptions.Any();
        });
    }

    /// <summary>
    /// Null stays null, which leaves the choice to `PreparedProfile`: high when a level is given,
    /// otherwise untouched. The words match in lower case only.
    /// </summary>
    static short? ParseQuality(string? text) => text switch
    {
        null => null,
        "0" or "low" => 0,
        "1" or "medium" => 1,
        "2" or "high" => 2,
        _ => throw new PlaytestException("--quality takes 0, 1, 2 or low, medium, high."),
    };
}
