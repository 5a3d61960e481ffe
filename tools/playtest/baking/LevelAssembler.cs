using Vellorun.Content.Roads;
using Vellorun.Game.Level.Building;

namespace Vellorun.Playtest.Baking;

/// <summary>A road piece where it lies, as a dormant copy to be measured.</summary>
public sealed record LaidPiece(string Name, SceneObject Copy)
{
    public DrivingLine Line => Copy.Get<DrivingLine>();
    public Transform Tip => Copy.FindChild("Tip")!.Transform;
}

/// <summary>Lays a recipe's pieces tip to origin, along world +Z, with the fences and pick-ups that its marks ask for.</summary>
public sealed class LevelAssembler
{
    /// <summary>In a recipe, any plain straight: they take turns, so that something is always passing.</summary>
    const string AnyStraight = "road";

    // Far enough apart that the coins of a level pay for about one car in three, the level rewards for the rest.
    const float CoinSpacing = 8;
    const float CoinHeight = 0.75f;
    const float LaneOffset = 1.3f;
    const float WeaveLength = 40;

    static readonly string[] plainStraights = ["1_1", "1_2", "1_C_1", "1_3", "40", "1_C_2", "1_1", "39", "1_C_3", "22"];

    static readonly (Marks Mark, string Template, float Height)[] pickUps =
        [(Marks.Nitro, "NosPickUp", 1), (Marks.Timer, "TimerPickUp", 0.75f), (Marks.Repair, "FixItem", 0), (Marks.Hint, "AttractNos", 0), (Marks.Star, "Star", 1)];

    readonly LevelData level = new();
    readonly List<LaidPiece> road = [];

    /// <exception cref="InvalidDataException">The recipe names a piece that does not exist.</exception>
    LevelAssembler(Recipe recipe)
    {
        Lay(RoadKit.StartLine);
        foreach (var phrase in recipe.Phrases)
        {
            if (phrase.Pieces.FirstOrDefault(name => name != AnyStraight && FindTemplate(name) is null) is { } unknown)
                throw new InvalidDataException($"{recipe.Name}:{phrase.Line}: there is no piece \"{unknown}\".");
            Furnish([.. phrase.Pieces.Select(Lay)], phrase.Marks);
        }

        Lay(RoadKit.FinishLine);
    }

    /// <inheritdoc cref="LevelAssembler(Recipe)"/>
    public static LevelData Assemble(Recipe recipe) => new LevelAssembler(recipe).level;

    /// <summary>The road pieces as they are laid, from the start line to the finish line.</summary>
    /// <inheritdoc cref="LevelAssembler(Recipe)"/>
    public static IReadOnlyList<LaidPiece> Road(Recipe recipe) => new LevelAssembler(recipe).road;

    static Template? FindTemplate(string name) => Assets.Find<Template>(PieceData.TemplateFolder + name);

    /// <summary>The pose, in a piece's frame, of the driving line this far into a run of pieces.</summary>
    static (Vector3 Position, Quaternion Rotation, float Width) Along(List<LaidPiece> pieces, float distance)
    {
        var index = 0;
        while (index < pieces.Count - 1 && distance > pieces[index].Line.Length)
            distance -= pieces[index++].Line.Length;

        var line = pieces[index].Line;
        var nearest = line.Points.MinBy(point => MathF.Abs(point.Distance - distance));
        var ahead = line.PositionAt(distance + 0.5f) - line.PositionAt(distance - 0.5f);
        return (line.PositionAt(distance), Rotations.Facing(line.Transform.DirectionToWorld(nearest.Up), up: ahead), nearest.Width);
    }

    LaidPiece Lay(string name)
    {
        if (name == AnyStraight)
            name = plainStraights[road.Count % plainStraights.Length];

        var piece = new LaidPiece(name, FindTemplate(name)!.Build());
        if (road.LastOrDefault()?.Tip is { } tip)
            piece.Copy.Transform.SetPose(tip.Position, tip.Rotation);
        road.Add(piece);

        var transitTime = piece.Copy.FindBelow<TransitTimeRegistryView>()?.TransitTime ?? 0;
        level.totalTransitTime += transitTime;
        Put(name, piece.Copy.Transform.Position, piece.Copy.Transform.Rotation).transitTime = transitTime;
        return piece;
    }

    void Furnish(List<LaidPiece> pieces, Marks marks)
    {
        foreach (var piece in pieces)
        {
            if (marks.HasFlag(Marks.FenceLeft))
                PutFence(piece, "_Fence_L");
            if (marks.HasFlag(Marks.FenceRight))
                PutFence(piece, "_Fence_R");
        }

        var length = pieces.Sum(piece => piece.Line.Length);
        if ((marks & (Marks.Coins | Marks.CoinsLeft | Marks.CoinsRight | Marks.CoinsWeave)) != 0)
            PutCoins(pieces, length, marks);
        foreach (var (_, template, height) in pickUps.Where(pickUp => marks.HasFlag(pickUp.Mark)))
        {
            var (position, rotation, _) = Along(pieces, length / 2);
            Put(template, position + rotation.Turn(new(0, 0, height)), rotation);
        }
    }

    void PutFence(LaidPiece piece, string suffix)
    {
        if (FindTemplate(piece.Name + suffix) is not null)
            Put(piece.Name + suffix, piece.Copy.Transform.Position, piece.Copy.Transform.Rotation);
    }

    void PutCoins(List<LaidPiece> pieces, float length, Marks marks)
    {
        for (var distance = CoinSpacing / 2; distance < length; distance += CoinSpacing)
        {
            var side = marks.HasFlag(Marks.CoinsWeave) ? MathF.Sin(MathF.Tau * distance / WeaveLength)
                : marks.HasFlag(Marks.CoinsLeft) ? -1
                : marks.HasFlag(Marks.CoinsRight) ? 1
                : 0;
            var (position, rotation, width) = Along(pieces, distance);

            // A piece's own +X points to the driver's left.
            Put("Coin", position + rotation.Turn(new(-side * MathF.Min(LaneOffset, width / 4), 0, CoinHeight)), Quaternion.Identity);
        }
    }

    PieceData Put(string name, Vector3 position, Quaternion rotation)
    {
        level.Pieces.Add(new PieceData { name = name, position = position, rotation = rotation });
        return level.Pieces[^1];
    }
}
