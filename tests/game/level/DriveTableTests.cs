using Vellorun.Content.Roads;
using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Level;

/// <summary>The driver takes every car over every piece of the editor's palettes, each on a short road of its own.</summary>
public sealed class DriveTableTests
{
    const int CarCount = 8;

    // Enough to reach a ramp's least speed in the slowest car.
    static readonly string[] RunUp = ["1_1", "1_1", "1_1"];

    static readonly string[] Palettes =
    [
        .. RoadKit.StraightRoads, RoadKit.UpperRoad, RoadKit.LowerRoad, RoadKit.LeftRoad, RoadKit.RightRoad, .. RoadKit.SpecialCurves,
        .. RoadKit.LargeBridge, .. RoadKit.CableBridge, .. RoadKit.UpSpirals, .. RoadKit.DownSpirals, .. RoadKit.DynamicObjects,
    ];

    [Fact]
    public void Every_car_finishes_a_road_through_every_piece()
    {
        var rows = from car in Enumerable.Range(1, CarCount) from piece in Palettes select (car, piece);
        var failures = rows.AsParallel().WithDegreeOfParallelism(Math.Max(Environment.ProcessorCount / 2, 1))
            .Select(row => Drive(row.car, row.piece)).OfType<string>().ToList();

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    /// <returns>What went wrong, or nothing.</returns>
    static string? Drive(int car, string piece)
    {
        using var data = new TemporaryFolder();
        using var game = new GameSession(data.Path);
        new PreparedProfile { Level = 2, Car = car, Quality = 0 }.Store();
        game.GoToStartLine();
        var run = game.Get<IGameModel>();
        var atStart = run.State;

        // A jump is only whole with the far side to land on.
        string[] through = piece == "Ramp" ? [piece, "Landing"] : [piece];
        var laid = game.ReplaceRoad([.. RunUp, .. through, "1_1", "1_1", RoadKit.FinishLine, "1_1", "1_1"]);
        var finish = laid[^3].Transform.Position;
        var driver = new Driver(game);
        driver.Drive(60);

        // A run that ends anywhere but at the finish line has not been driven.
        var shortOf = Vector3.Distance(game.Get<IVehicleModel>().Vehicle!.Transform.Position, finish);
        var finished = run is { State: GameState.Completed, IsLost: false } && game.Screen == GameElement.HudScreen && shortOf < 15;
        if (finished && !game.Exceptions.Any())
            return null;

        return $"Car {car} on {piece}: {atStart} at the start, then {run.State} ({(run.IsLost ? run.FailType : "not lost")}) after {run.CurrentTime:0.0} s, "
            + $"{shortOf:0} m from the finish, on {driver.Stint?.Road.Piece.Owner.Name}. {game.Exceptions.FirstOrDefault().Text}";
    }
}
