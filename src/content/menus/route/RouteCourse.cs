using Vellorun.Content.Environments;

namespace Vellorun.Content.Menus.Route;

/// <summary>
/// Where things lie on the route map. The map is a board, tilted back from the camera, with the road winding across it: a point
/// on the board is given by how far along the map it is (x), how high above the road (h) and how far back (d).
/// </summary>
public static class RouteCourse
{
    public const int LevelsPerLand = 21;
    public const int MarkerCount = LevelsPerLand * 5;

    /// <summary>From one marker to the next, along the map.</summary>
    public const float Spacing = 24.8f;

    public const float FirstX = -20;

    /// <summary>The map's ends, a little beyond the first and the last marker.</summary>
    public const float LeftEnd = -100, RightEnd = 2650;

    /// <summary>How far the board leans back from the camera, in degrees.</summary>
    const float Tilt = 45;

    const float Lift = 2;
    const float Distance = 200;
    const float Winding = 10.5f;
    const int StepsBetweenMarkers = 14;
    const int Runout = 4;

    /// <summary>Turns an upright object so that it stands on the board.</summary>
    public static Quaternion Upright { get; } = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -float.DegreesToRadians(Tilt));

    /// <summary>The world point of a place on the board.</summary>
    public static Vector3 At(float x, float h, float d) => new Vector3(0, Lift, Distance) + Upright.Turn(new(x, h, d));

    /// <summary>Where marker <paramref name="number"/> (from 1) stands on the road, as (x, d).</summary>
    public static Vector2 Stop(int number)
    {
        var n = number - 1;
        return new(FirstX + n * Spacing + 3 * MathF.Sin(n * 1.7f), Winding * MathF.Sin(n * 0.83f + 0.6f) + 3.5f * MathF.Sin(n * 0.29f));
    }

    /// <summary>The world point of marker <paramref name="number"/>.</summary>
    public static Vector3 StopAt(int number, float h = 0) => Stop(number) is var stop ? At(stop.X, h, stop.Y) : default;

    /// <summary>The environment that a level is set in, as the level list has it.</summary>
    public static Land LandOf(int number) => Lands.All[Math.Clamp((number - 1) / LevelsPerLand, 0, Lands.All.Count - 1)];

    /// <summary>The environment that a place along the map belongs to, and how far it has blended into the next one (0 to 1).</summary>
    public static (int Land, float IntoNext) LandAt(float x, float blend = 60)
    {
        var boundaries = Enumerable.Range(1, Lands.All.Count - 1).Select(land => (Stop(land * LevelsPerLand).X + Stop(land * LevelsPerLand + 1).X) / 2).ToArray();
        var land = boundaries.Count(boundary => x > boundary);
        var next = land < boundaries.Length ? boundaries[land] : float.PositiveInfinity;
        return (land, Maths.Progress(next - blend, next + blend, x));
    }

    /// <summary>The road's centre line on the board, as (x, d), from before the first marker to beyond the last.</summary>
    public static IReadOnlyList<Vector2> Road { get; } = Trace();

    static Vector2[] Trace()
    {
        // It runs on beyond the first and the last marker, out of the view.
        var stops = Enumerable.Range(-Runout + 1, MarkerCount + 2 * Runout).Select(Stop).ToArray();
        var points = new List<Vector2>();
        for (var i = 0; i < stops.Length - 1; i++)
        {
            var (before, from, to, after) = (stops[Math.Max(i - 1, 0)], stops[i], stops[i + 1], stops[Math.Min(i + 2, stops.Length - 1)]);
            for (var step = 0; step < StepsBetweenMarkers; step++)
                points.Add(CatmullRom(before, from, to, after, step / (float)StepsBetweenMarkers));
        }

        points.Add(stops[^1]);
        return [.. points];
    }

    static Vector2 CatmullRom(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) => 0.5f * (
        2 * from + (to - before) * t + (2 * before - 5 * from + 4 * to - after) * t * t + (3 * from - before - 3 * to + after) * t * t * t);
}
