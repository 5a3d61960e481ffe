using Vellorun.Content.Environments;
using Vellorun.Content.Menus.Route;
using Vellorun.Game.Level.Building;

namespace Vellorun.Playtest.Baking;

/// <summary>
/// Lays out the route map's scenery for the levels there are: an island under each marker, and round the road rocks, groves,
/// clouds and a skyline of peaks, each from the environment that its level is set in.
/// </summary>
public static class RouteMapLayout
{
    // Nothing but an island comes nearer than this to the road.
    const float RoadClearance = 9;

    static readonly Vector3[] road = [.. RouteCourse.Road.Select(point => new Vector3(point.X, 0, point.Y))];

    /// <param name="environments">Each level's environment, by its number.</param>
    public static LevelData Lay(IReadOnlyDictionary<int, string> environments)
    {
        var layout = new LevelData();
        if (environments.Count == 0)
            return layout;

        var levels = environments.OrderBy(level => level.Key).Select(level => (Number: level.Key, Land: LandNamed(level.Key, level.Value))).ToList();
        foreach (var (number, land) in levels)
        {
            var stop = RouteCourse.Stop(number);
            Put(layout, RouteScenery.Isle, land, number, stop.X, -0.3f, stop.Y);

            var side = number % 2 == 0 ? 1 : -1;
            TryPut(layout, RouteScenery.Grove, land, number, stop.X + Roll(number, 1, 6, 18), Roll(number, 2, -2.5f, -1), stop.Y + side * Roll(number, 3, 15, 24));
            TryPut(layout, RouteScenery.Rock, land, number, stop.X + Roll(number, 4, -8, 8), Roll(number, 5, -3, 2), Roll(number, 6, -40, -26));
            TryPut(layout, RouteScenery.Rock, land, number + 1, stop.X + Roll(number, 7, -10, 10), Roll(number, 8, -4, 1), Roll(number, 9, 20, 30));
            Put(layout, RouteScenery.Peak, land, number, stop.X + Roll(number, 10, -9, 9), number % 3 == 0 ? Roll(number, 11, 8, 14) : Roll(number, 11, 1, 7),
                RouteBackdrop.Horizon + Roll(number, 12, 0, 14));

            // A bank along the horizon, which softens the line where the peaks go into the clouds.
            Put(layout, RouteScenery.Bank, land, number, stop.X + Roll(number, 21, -12, 12), RouteBackdrop.SeaLevel - 3.5f, RouteBackdrop.Horizon + Roll(number, 22, -2, 2));
            for (var cloud = 0; cloud < 2; cloud++)
            {
                Put(layout, RouteScenery.Cloud, land, number + cloud, stop.X + Roll(number, 13 + cloud, -12, 12), RouteBackdrop.SeaLevel + Roll(number, 15 + cloud, 0.5f, 2),
                    Roll(number, 17 + cloud, -55, 30));
            }
        }

        // The skyline goes on over the road's run-out at both ends.
        var (first, last) = (levels[0], levels[^1]);
        foreach (var number in (ReadOnlySpan<int>)[first.Number - 2, first.Number - 1, last.Number + 1, last.Number + 2, last.Number + 3])
        {
            var (land, x) = (number < first.Number ? first.Land : last.Land, RouteCourse.Stop(number).X);
            Put(layout, RouteScenery.Peak, land, number, x, Roll(number, 11, 3, 12), RouteBackdrop.Horizon + Roll(number, 12, 0, 14));
            Put(layout, RouteScenery.Cloud, land, number, x, RouteBackdrop.SeaLevel + 1, Roll(number, 17, -55, 20));
        }

        return layout;
    }

    static Land LandNamed(int number, string environment) => Lands.All.FirstOrDefault(each => each.Name == environment)
        ?? throw new InvalidDataException($"Level {number} is set in \"{environment}\", which is no environment.");

    static float Roll(int number, int which, float min, float max) => Scatter.Between(min, max, number * 7919, which);

    static void TryPut(LevelData layout, string kind, Land land, int variant, float x, float h, float d)
    {
        if (road.Min(point => Vector2.Distance(new(point.X, point.Z), new(x, d))) > RoadClearance)
            Put(layout, kind, land, variant, x, h, d);
    }

    static void Put(LevelData layout, string kind, Land land, int variant, float x, float h, float d)
    {
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Roll(variant, 20, 0, 360)));
        layout.Pieces.Add(new PieceData { name = RouteScenery.NameOf(kind, land, variant), position = RouteCourse.At(x, h, d), rotation = RouteCourse.Upright * yaw });
    }
}
