using Vellorun.Content.Roads.Decorations;
using Vellorun.Content.Roads.Hazards;
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Roads.Pieces;
using Vellorun.Game.App.Performance;
using Vellorun.Game.Level.Building;

namespace Vellorun.Content.Roads;

/// <summary>Everything that a level is built from, by name. The lists are the editor's palettes, in their order.</summary>
public static class RoadKit
{
    public const string StartLine = "StartLine", FinishLine = "FinishLine", CheckPoint = "CheckPoint";
    public const string UpperRoad = "Up", LowerRoad = "Down", LeftRoad = "Left", RightRoad = "Right";
    public const string SmallMountain = "SmallMountain", MediumMountain = "MediumMountain";

    static readonly RoadPiece[] Dynamic =
    [
        Jumps.Ramp, Jumps.Landing, Milestones.CheckPoint, Machines.Hammer, Machines.SpinningBar, Platforms.Lift, Platforms.SlidingPlatform,
        Machines.IronGate, Obstacles.RockFall, Obstacles.Boxes, Obstacles.Barrier, Aids.BoostStrip, Aids.SideGuards, Obstacles.Barrels,
        Aircraft.BalloonRoad, Aircraft.ZeppelinRoad,
    ];

    public static IReadOnlyList<string> StraightRoads { get; } = NamesOf(Straights.All);
    public static IReadOnlyList<string> SpecialCurves { get; } = NamesOf(Curves.Special);
    public static IReadOnlyList<string> LargeBridge { get; } = NamesOf(Bridges.Large);
    public static IReadOnlyList<string> CableBridge { get; } = NamesOf(Bridges.Cable);
    public static IReadOnlyList<string> UpSpirals { get; } = NamesOf(Curves.UpSpirals);
    public static IReadOnlyList<string> DownSpirals { get; } = NamesOf(Curves.DownSpirals);
    public static IReadOnlyList<string> DynamicObjects { get; } = NamesOf(Dynamic);

    /// <summary>The large decorations, which take a road piece's pose and stand beside it.</summary>
    public static IReadOnlyList<string> Landmarks { get; } = [.. Sights.All.Select(sight => sight.Name)];

    public static IReadOnlyList<string> Decorations { get; } =
        ["Coin", "TimerPickUp", "NosPickUp", "FixItem", "AttractNos", "Star", .. Trinkets.All.Select(trinket => trinket.Name), .. Landmarks];

    /// <summary>Every piece that has a road on it.</summary>
    public static IReadOnlyList<RoadPiece> Pieces { get; } =
    [
        Milestones.StartLine, Milestones.FinishLine, .. Straights.All, Curves.Up, Curves.Down, Curves.Left, Curves.Right,
        .. Curves.Special, .. Bridges.Large, .. Bridges.Cable, .. Curves.UpSpirals, .. Curves.DownSpirals, .. Dynamic,
    ];

    // Shared by every game in the process, as their meshes are.
    static readonly PieceMould[] moulds = [.. Pieces.Select(static (piece, index) => new PieceMould(piece, index))];

    public static void Register(AssetCatalogue catalogue)
    {
        foreach (var (piece, mould) in Pieces.Zip(moulds))
        {
            Add(piece.Name, mould.Cast);
            if (!piece.TakesFences)
                continue;
            Add(piece.Name + "_Fence_L", mould.Fence(-1));
            Add(piece.Name + "_Fence_R", mould.Fence(1));
        }

        // Beside the road, where the car is seldom near: their colliders are only switched on while it is. But the ground of
        // a wandering animal stays, so that it walks on whether or not the car is near.
        foreach (var (name, build) in Trinkets.All.Concat(Sights.All).Concat([Mountains.Small, Mountains.Medium]))
        {
            Add(name, () => build().As(static ornament =>
            {
                if (ornament.FindBelow<NavigationAgent>() is null)
                    ornament.Add(new PhysicCulling());
            }));
        }

        void Add(string name, Func<SceneObject> build) => catalogue.Loose.AddTemplate(PieceData.TemplateFolder + name, build);
    }

    /// <summary>Has every piece modelled on other threads from now on, for an editor that may soon lay hundreds of them.</summary>
    public static void MakeAhead() => Array.ForEach(moulds, static mould => mould.MakeAhead());

    static string[] NamesOf(IEnumerable<RoadPiece> pieces) => [.. pieces.Select(piece => piece.Name)];
}
