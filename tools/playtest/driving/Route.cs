using Vellorun.Game.Level.Building;
using Vellorun.Game.Level.Hazards;

namespace Vellorun.Playtest.Driving;

/// <summary>The road at one place.</summary>
/// <param name="Bend">How the line's direction changes for each metre along it.</param>
public readonly record struct Station(Vector3 Position, Vector3 Forward, Vector3 Up, Vector3 Bend, float Width, DrivingLine Piece)
{
    public Vector3 Right => Vector3.Cross(Up, Forward);

    /// <summary>One over the radius of the turn, positive to the right.</summary>
    public float Turn => Vector3.Dot(Bend, Right);

    /// <summary>The same for a dip; negative over a crest.</summary>
    public float Dip => Vector3.Dot(Bend, Up);
}

/// <summary>A moving hazard, and the stretch of the route that it closes.</summary>
public sealed record Gate(Passage Passage, float From, float To);

/// <summary>The driving lines of the pieces, joined up from where the car stands: one station for every metre.</summary>
public sealed class Route
{
    // The widest gap that is still taken for a join, and how far back and ahead the car is looked for, in metres.
    const float WidestJoin = 12;
    const int SearchReach = 6;

    readonly Station[] stations;

    public Route(Vector3 start)
    {
        var marks = new List<(float Distance, Station Station)>();
        var distance = 0f;
        foreach (var piece in Chain(start))
        {
            if (marks.Count > 0)
                distance = marks[^1].Distance + Vector3.Distance(marks[^1].Station.Position, piece.PositionAt(0));
            foreach (var point in piece.Points)
            {
                var (position, up) = (piece.Transform.PointToWorld(point.Position), piece.Transform.DirectionToWorld(point.Up));
                marks.Add((distance + point.Distance, new(position, default, up, default, point.Width, piece)));
            }

            Gates.AddRange(piece.Owner.Components.OfType<Passage>().Select(way => new Gate(way, distance + way.From, distance + way.To)));
            if (piece.Owner.FindBelow<RockFallView>() is not null)
                Rockfalls.Add((distance, distance + piece.Length));
        }

        stations = Shaped(Resampled(marks));
    }

    /// <summary>In the order in which they are met.</summary>
    public List<Gate> Gates { get; } = [];

    /// <summary>The stretches where rocks come down, which no timing gets the car through: only a speed that it can steer at.</summary>
    public List<(float From, float To)> Rockfalls { get; } = [];

    public int Length => stations.Length;

    public Station this[float distance] => stations[Math.Clamp((int)MathF.Round(distance), 0, Length - 1)];

    /// <summary>How far along the route a place is. A route may pass over itself, so it is looked for near where it was.</summary>
    public float Locate(Vector3 position, float? near)
    {
        var (first, last) = near is { } known ? ((int)known - SearchReach, (int)known + SearchReach) : (0, Length - 1);
        var nearest = Math.Clamp(first, 0, Length - 1);
        for (var i = nearest + 1; i <= Math.Min(last, Length - 1); i++)
        {
            if (Vector3.DistanceSquared(stations[i].Position, position) < Vector3.DistanceSquared(stations[nearest].Position, position))
                nearest = i;
        }

        return nearest + Math.Clamp(Vector3.Dot(position - stations[nearest].Position, stations[nearest].Forward), -1, 1);
    }

    // By where the pieces lie, since an editor's file holds them in the order in which they happened to be placed.
    static IEnumerable<DrivingLine> Chain(Vector3 start)
    {
        var left = DrivingLine.Laid.ToList();
        var piece = left.MinBy(line => line.Points.Min(point => Vector3.Distance(line.Transform.PointToWorld(point.Position), start)))
            ?? throw new PlaytestException("There is no road to drive on.");
        while (piece is not null)
        {
            yield return piece;
            left.Remove(piece);
            var end = piece.PositionAt(piece.Length);
            piece = left.Where(line => Gap(line) < WidestJoin).MinBy(Gap);

            float Gap(DrivingLine line) => Vector3.Distance(line.PositionAt(0), end);
        }
    }

    static Station[] Resampled(List<(float Distance, Station Station)> marks)
    {
        var resampled = new Station[(int)marks[^1].Distance + 1];
        for (int metre = 0, next = 1; metre < resampled.Length; metre++)
        {
            while (next < marks.Count - 1 && marks[next].Distance < metre)
                next++;
            var (from, to) = (marks[next - 1], marks[next]);
            var between = Maths.Progress(from.Distance, to.Distance, metre);
            resampled[metre] = to.Station with { Position = Vector3.Lerp(from.Station.Position, to.Station.Position, between) };
        }

        return resampled;
    }

    // Directions and bends are measured over a car's length, which smooths away the corners between the line's points.
    static Station[] Shaped(Station[] stations)
    {
        const int Span = 2;
        for (var i = 0; i < stations.Length; i++)
        {
            var forward = (At(i + Span).Position - At(i - Span).Position).Direction();
            var up = stations[i].Up;
            stations[i] = stations[i] with { Forward = forward, Up = (up - forward * Vector3.Dot(up, forward)).Direction() };
        }

        for (var i = 0; i < stations.Length; i++)
            stations[i] = stations[i] with { Bend = (At(i + 1).Forward - At(i - 1).Forward) / 2 };
        return stations;

        Station At(int index) => stations[Math.Clamp(index, 0, stations.Length - 1)];
    }
}
