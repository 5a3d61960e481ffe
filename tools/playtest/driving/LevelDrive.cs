using System.Text.Json.Serialization;
using Vellorun.Content.Roads;
using Vellorun.Content.Roads.Hazards;
using Vellorun.Content.Roads.Pieces;
using Vellorun.Game.Vehicle.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Driving;

/// <summary>How one drive of a level went. <paramref name="Failure"/> says what went wrong, and where.</summary>
public sealed record LevelOutcome(
    int Level, int Car, bool Finished, string? Failure, double Seconds, int Reference, int Stars, int Coins, int CoinsPlaced)
{
    [JsonIgnore]
    public IReadOnlyList<LogEntry> Exceptions { get; init; } = [];

    /// <summary>How far the car went along its road.</summary>
    [JsonIgnore]
    public float Metres { get; init; }

    /// <summary>The things on the road that can end a run or hold the car up.</summary>
    [JsonIgnore]
    public int Hazards { get; init; }
}

/// <summary>One level, driven once from its start line in a game of its own. Any number can run side by side, one to a thread.</summary>
public sealed record LevelDrive(int Level, int Car)
{
    // The first level that each car is expected at: by then a player who saves up can afford it.
    static readonly int[] firstLevels = [1, 6, 16, 29, 43, 59, 76, 93];

    // Of the moving and reacting pieces, those that help the car or only mark the way.
    static readonly string[] aids = [Jumps.Ramp.Name, Jumps.Landing.Name, RoadKit.CheckPoint, Aids.BoostStrip.Name, Aids.SideGuards.Name];

    public Func<HostSettings, HostSettings>? Adjust { get; init; }

    /// <summary>Called after each frame of the drive.</summary>
    public Action<Stint>? Watch { get; init; }

    /// <summary>Only W is held.</summary>
    public bool OnlyThrottle { get; init; }

    /// <summary>A newcomer drives: see <see cref="Driver.IsNovice"/>.</summary>
    public bool IsNovice { get; init; }

    /// <summary>Only the keys that the tutorial's hands show are pressed: see <see cref="Driver.FollowsHandsOnly"/>.</summary>
    public bool FollowsHandsOnly { get; init; }

    /// <summary>Once past the checkpoint, the run is continued from there, as after a failure, and has to finish from there. A level without one is driven as usual.</summary>
    public bool FromCheckPoint { get; init; }

    public static bool IsHazard(string piece) => RoadKit.DynamicObjects.Contains(piece) && !aids.Contains(piece);

    /// <summary>The car that a level's reference time is set for.</summary>
    public static int ReferenceCar(int level) => Math.Max(1, firstLevels.Count(first => first <= level));

    public LevelOutcome Run()
    {
        using var data = new TemporaryFolder();
        using var game = new GameSession(data.Path, "Main", Adjust);
        new PreparedProfile { Level = Level, Car = Car }.Store();
        game.GoToStartLine();
        var (run, coinsPlaced) = (game.Get<IGameModel>(), Stage.AllTagged(Tags.Coin).Count());
        var hazards = Stage.AllTagged(Tags.LevelRoot).SelectMany(root => root.Children).Count(piece => IsHazard(piece.Name.Replace(Template.CopySuffix, "")));

        var driver = new Driver(game) { Watch = Watch, OnlyThrottle = OnlyThrottle, IsNovice = IsNovice, FollowsHandsOnly = FollowsHandsOnly };
        var hasCheckPoint = game.Get<ILevelModel>().CurrentLevel!.CheckPointCount > 0;
        if (FromCheckPoint && hasCheckPoint && ContinueFromCheckPoint(game, driver) is { } refused)
            return new(Level, Car, Finished: false, refused, Math.Round(run.CurrentTime, 1), 0, 0, 0, coinsPlaced) { Exceptions = [.. game.Exceptions] };

        driver.Drive();
        var (finished, seconds) = (run.State == GameState.Completed && !run.IsLost && game.Screen == GameElement.HudScreen, run.CurrentTime);
        var failure = finished ? null : $"{CauseOfFailure(game, driver)} at {driver.Stint?.Distance:0} m, on {driver.Stint?.Road.Piece.Owner.Name}";
        if (finished)
            game.Until(() => game.Get<IPlayerModel>().Results.Count >= Level, "the result");

        var (reference, stars) = (LevelItemsHelper.GetLevelItem(Level).t, finished ? run.LastResult.StarCount : 0);
        return new(Level, Car, finished, failure?.Replace(Template.CopySuffix, ""), Math.Round(seconds, 1), reference, stars,
            run.LastResult.CollectedCoin, coinsPlaced) { Exceptions = [.. game.Exceptions], Metres = driver.Stint?.Distance ?? 0, Hazards = hazards };
    }

    /// <summary>Drives past the checkpoint and continues from it. Says what is wrong with the place where the car is put back, if anything.</summary>
    static string? ContinueFromCheckPoint(GameSession game, Driver driver)
    {
        var run = game.Get<IGameModel>();
        driver.Drive(until: () => run.LastCheckPoint is not null);
        if (run.LastCheckPoint is null)
            return $"NoCheckPoint before {driver.Stint?.Distance:0} m";

        // A little way on, the run is given up and continued, which loads the level again.
        driver.Drive(2);
        game.Get<Dispatcher>().Dispatch(GameEvent.LoadLevel);
        game.Until(() => run.State == GameState.Playing && run.CheckPointUsed && Clock.Scale > 0, "the continued run");
        var car = game.Get<IVehicleModel>().Vehicle!.Get<VehicleController>();
        game.Wait(0.5f);

        var stint = new Stint(car);
        var facing = Vector3.Dot(car.Transform.Forward, stint.Road.Forward);
        return car.GetGroundedWheelCount() < 4 ? $"OffTheRoad at the checkpoint, on {stint.Road.Piece.Owner.Name}"
            : MathF.Abs(stint.Offset) > 1 ? $"BesideTheLine at the checkpoint, {stint.Offset:0.0} m"
            : facing < 0.97f ? $"FacingAway at the checkpoint, {float.RadiansToDegrees(MathF.Acos(Math.Clamp(facing, -1, 1))):0}°"
            : null;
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
