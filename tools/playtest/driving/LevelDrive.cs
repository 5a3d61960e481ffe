using System.Text.Json.Serialization;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Driving;

/// <summary>How one drive of a level went. <paramref name="Failure"/> says what went wrong, and where.</summary>
public sealed record LevelOutcome(
    int Level, int Car, bool Finished, string? Failure, double Seconds, int Reference, int Stars, int Coins, int CoinsPlaced)
{
    [JsonIgnore]
    public IReadOnlyList<LogEntry> Exceptions { get; init; } = [];
}

/// <summary>One level, driven once from its start line in a game of its own. Any number can run side by side, one to a thread.</summary>
public sealed record LevelDrive(int Level, int Car)
{
    // The first level that each car is expected at: by then a player who saves up can afford it.
    static readonly int[] firstLevels = [1, 6, 16, 29, 43, 59, 76, 93];

    public Func<HostSettings, HostSettings>? Adjust { get; init; }

    /// <summary>Called after each frame of the drive.</summary>
    public Action<Stint>? Watch { get; init; }

    /// <summary>The car that a level's reference time is set for.</summary>
    public static int ReferenceCar(int level) => Math.Max(1, firstLevels.Count(first => first <= level));

    public LevelOutcome Run()
    {
        using var data = new TemporaryFolder();
        using var game = new GameSession(data.Path, "Main", Adjust);
        new PreparedProfile { Level = Level, Car = Car }.Store();
        game.GoToStartLine();
        var (run, coinsPlaced) = (game.Get<IGameModel>(), Stage.AllTagged(Tags.Coin).Count());

        var driver = new Driver(game) { Watch = Watch };
        driver.Drive();
        var (finished, seconds) = (run.State == GameState.Completed && !run.IsLost && game.Screen == GameElement.HudScreen, run.CurrentTime);
        var failure = finished ? null : $"{CauseOfFailure(game, driver)} at {driver.Stint?.Distance:0} m, on {driver.Stint?.Road.Piece.Owner.Name}";
        if (finished)
            game.Until(() => game.Get<IPlayerModel>().Results.Count >= Level, "the result");

        var (reference, stars) = (LevelItemsHelper.GetLevelItem(Level).t, finished ? run.LastResult.StarCount : 0);
        return new(Level, Car, finished, failure?.Replace(Template.CopySuffix, ""), Math.Round(seconds, 1), reference, stars,
            run.LastResult.CollectedCoin, coinsPlaced) { Exceptions = [.. game.Exceptions] };
    }

    static string CauseOfFailure(GameSession game, Driver driver)
    {
        if (!driver.IsOver)
            return "GaveUp";

        // A fall or an explosion is played out before it counts.
        game.Wait(2);
        return game.Get<IGameModel>().FailType.ToString();
    }
}
