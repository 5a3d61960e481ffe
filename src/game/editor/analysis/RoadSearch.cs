using Vellorun.Game.Editor.Gizmos;
using Vellorun.Game.Level.Flow;
using static System.FormattableString;

namespace Vellorun.Game.Editor.Analysis;

/// <summary>
/// Feels its way along a road with ever wider and longer rings of rays from each piece's tip. A road that bends, climbs or
/// leaves gaps needs more probes than a straight one.
/// </summary>
sealed class RoadSearch
{
    const int MostProbes = 5_000_000;
    const int ProbesPerAngle = 9;
    const int AngleStep = 5;
    const float FirstRadius = 0.2f, RadiusStep = 0.8f;
    const float FirstLength = 0.1f, LengthStep = 0.5f;

    // A tip lies in the very surface of the next piece, where it is a matter of rounding whether a ray meets it.
    const float Clearance = 0.005f;

    int piecePassed;

    public int iterationCount { get; private set; }

    /// <summary>The piece found last.</summary>
    public Transform? nextPiece { get; private set; }

    public void RaycastRoadFind(SceneObject start)
    {
        var piece = start;
        while (FindNext(piece) is { } next)
        {
            if (next.Owner.Name == LevelView.FinishLineName)
            {
                Log.Message(Invariant($"Total Piece Passed : {piecePassed}"));
                Log.Message(Invariant($"Total Iteration count : {iterationCount}"));
                Log.Message(Invariant($"Iteration / Pass :{(float)piecePassed / iterationCount}"));
                return;
            }

            nextPiece = next.Transform;
            next.previousPiece = piece.Transform;
            piece.Find<RoadTraverseComponent>()?.nextPiece = next.Transform;
            piecePassed++;
            piece = next.Owner;
        }
    }

    RoadTraverseComponent? FindNext(SceneObject piece)
    {
        piece.Layer = Layers.Passed;
        piece.AllBelow<Collider>().ForEach(static collider => collider.Enabled = false);
        if (piece.Tip?.Transform is not { } tip)
            return null;

        var (origin, onward) = (tip.Position + tip.Forward * Clearance, tip.Up);
        for (var (radius, length) = (FirstRadius, FirstLength); ; (radius, length) = (radius + RadiusStep, length + LengthStep))
        {
            for (var degrees = 0; degrees < 360; degrees += AngleStep)
            {
                // The probes of one angle are shorter copies of its first, which therefore answers for them all.
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                var direction = (new Vector3(radius * sin, radius * cos, length).Direction() + onward).Direction();
                var hit = Rays.Cast(origin, direction, length, LayerSet.Of(Layers.Road));
                iterationCount = Math.Min(iterationCount + (hit is null ? ProbesPerAngle : 1), MostProbes + 1);
                if (iterationCount > MostProbes)
                    return null;
                if (hit is { } found)
                    return found.Collider.Owner.FindAbove<RoadTraverseComponent>();
            }
        }
    }
}

/// <summary>On every loaded piece: the neighbours that the search found for it.</summary>
public sealed class RoadTraverseComponent : Component, ISceneAid
{
    const int RayCount = 11;
    const float DegreesBetweenRays = 2;

    public int pieceNumber { get; set; }
    public Transform? previousPiece { get; set; }
    public Transform? nextPiece { get; set; }

    public void Draw(AidPen pen)
    {
        pen.Colour = previousPiece is null && nextPiece is null ? Colour.White : Colour.Black;
        for (var i = 0; i < RayCount; i++)
            pen.Ray(Transform.Position, Rotations.Around(Vector3.UnitY, i * DegreesBetweenRays).Turn(Transform.Up));
    }
}
