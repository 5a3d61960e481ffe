using Vellorun.Content.Scenery;
using Vellorun.Game.Editor.Gizmos;
using Vellorun.Game.Level.Building;

namespace Vellorun.Content.Roads.Kit;

/// <summary>Makes copies of one road piece and of its fences. They all share its meshes and its driving line.</summary>
/// <param name="index">The piece's place in the kit, by which it tells which piece the car is on.</param>
public sealed class PieceMould(RoadPiece piece, int index)
{
    const float LineStride = 2;

    // How far above the piece the car's body is still on it.
    const float ContactHeight = 2.5f;

    // Finer than what is seen, so that wheels feel no facets.
    const float ColliderStride = 1;

    readonly Sculpture look = new(() => PieceFrame.FromUpright(
        Bent(piece, (piece.DeckMaterial is null ? Along(piece, piece.Stride, piece.Deck) : Solid.Empty) + Made(piece.Trim) + Made(piece.Structure))
        + Made(piece.Landmark)));

    readonly Sculpture deck = new(() => PieceFrame.FromUpright(Bent(piece, Along(piece, piece.Stride, piece.Deck))));

    readonly Sculpture body = new(() => PieceFrame.FromUpright(
        Bent(piece, Along(piece, MathF.Min(piece.Stride, ColliderStride), Decks.RoundedSlab) + Made(piece.Structure) + Made(piece.Walls))));

    readonly Sculpture tread = new(() => PieceFrame.FromUpright(Bent(piece, Along(piece, MathF.Min(piece.Stride, ColliderStride), Decks.Slab))));

    readonly Lazy<LinePoint[]> line = new(() => [.. RoadPiece.Divide(0, piece.Length, LineStride).Select(at => LinePointAt(piece, at))]);

    public void MakeAhead() => Sculpture.MakeAhead(piece.DeckMaterial is null ? [look, body, tread] : [look, body, tread, deck]);

    public SceneObject Cast()
    {
        var tip = new SceneObject("Tip", new TransitTimeRegistryView { TransitTime = piece.Length / piece.Pace }).Standing(piece.Course.End);
        tip.Transform.LocalRotation *= PieceFrame.Turn;

        var copy = Solidified(look, body, piece.Tag)
            .With(new DrivingLine(line.Value) { MinSpeed = piece.MinSpeed, MaxSpeed = piece.MaxSpeed }, new VertexGizmos())
            .Holding(tip, new SceneObject("Tread", new MeshCollider(tread.Mesh)).OnLayer(Layers.Tread), Contact());
        copy.Add(new RoadContainer { StartPiece = copy, EndPiece = tip });
        if (piece.DeckMaterial is { } material)
            copy.Add(new MeshVisual(deck.Mesh, material()));
        if (piece.Support is { } support)
        {
            copy.Holding((piece.SupportsAt ?? [piece.Length / 2]).Select(at =>
                support.Shown("Support").With(new RoadSupport { Spacing = piece.SupportSpacing }).Standing(piece.Course.FrameAt(at))));
        }

        piece.Fit?.Invoke(copy);
        return copy;
    }

    // The space over the piece, in which the car's body tells the level that it is on this piece.
    SceneObject Contact()
    {
        var bounds = body.Mesh.Bounds with { Max = body.Mesh.Bounds.Max + Vector3.UnitZ * ContactHeight };
        return new SceneObject("Contact", new BoxCollider { IsTrigger = true, Size = bounds.Max - bounds.Min, Centre = (bounds.Min + bounds.Max) / 2 },
            new Road { Index = index }).OnLayer(Layers.Trigger);
    }

    /// <summary>What makes the fence on the right for 1, on the left for -1. It takes the same pose as its piece.</summary>
    public Func<SceneObject> Fence(int side)
    {
        var (rail, wall) = (OnSide(Fences.GuardRail), OnSide(Fences.Wall));
        return () => Solidified(rail, wall, Tags.Fence);

        Sculpture OnSide(Func<float[], Solid> make) =>
            new(() => PieceFrame.FromUpright(Bent(piece, Along(piece, LineStride, make).Scaled(side, 1, 1))));
    }

    static SceneObject Solidified(Sculpture look, Sculpture body, string tag) =>
        look.Shown("Piece").With(new MeshCollider(body.Mesh)).Tagged(tag).OnLayer(Layers.Road).Turned(PieceFrame.Turn);

    static Solid Made(Func<Solid>? make) => make?.Invoke() ?? Solid.Empty;

    static Solid Along(RoadPiece piece, float stride, Func<float[], Solid> make) => piece.Widened(Solid.Join(piece.Stations(stride).Select(make)));

    static Solid Bent(RoadPiece piece, Solid straight) => straight.Warped(piece.Course.Bend);

    static LinePoint LinePointAt(RoadPiece piece, float distance)
    {
        const float Nudge = 0.1f;
        var lane = piece.Lane(distance);
        var position = piece.Course.Bend(new(lane, 0, distance));
        var ahead = piece.Course.Bend(new(lane, 0, distance + Nudge)) - piece.Course.Bend(new(lane, 0, distance - Nudge));
        var up = Vector3.Cross(ahead, piece.Course.Bend(new(lane + 1, 0, distance)) - position).Direction();
        return new(PieceFrame.FromUpright(position), PieceFrame.FromUpright(up), piece.Width(distance) - 2 * MathF.Abs(lane), distance);
    }
}
