/*
 * Gives the mediator and the scene's controls one set of entry points to the editing view. Nearly
 * all of them forward to the helper that owns the work, and the helpers act on the view's shared
 * objects and selection. Undo is not handled here: some helpers save a step themselves and others
 * do not, so check the helper before adding a caller.
 */
namespace Vellorun.Game.Editor.Editing;

// What the mediator and the scene's controls can ask for. Each is explained where it is done.
public sealed partial class InputView
{
    public void OnFilterRoads(RoadCategories category) => Palette.Show(category, variant: 0);

    public void FilterRoads(RoadCategories category) => Palette.Filter(category);

    public void InstantiateNewObject(Template template, bool noNeedTip) => Placement.Attach(template, noNeedTip);

    public void InstantiateNewObjectBackwards(Template template) => Placement.AttachBackwards(template);

    public void InstantiteStartLine() => InstantiateNewObject(Kit.startLine, noNeedTip: true);

    public void InstantiateEndLine() => InstantiateNewObject(Kit.endLine, noNeedTip: true);

    /// <summary>
    /// Relies on the plain straight being first in the list; an empty list throws.
    /// </summary>
    public void InstantiateStraightRoad() => InstantiateNewObject(Kit.straightRoads[0], noNeedTip: false);

    public void InstantiateGeneratorRoad(GeneratorPieceTypes type) => Placement.AttachGenerated(type);

    public void BuildBridge(int count) => Placement.BuildBridge(count);

    public void BuildRopeBridge(int count) => Placement.BuildRopeBridge(count);

    public void CreatePiece(SceneObject piece) => Placement.Adopt(piece.With(new RoadItemSelectingComponent()));

    public void ClearLevel() => Placement.Clear();

    public void DeleteSelected() => SelectionEdits.Delete(this);

    public void MoveItems(MoveDirection direction, float step) => SelectionEdits.Move(Selection, direction, step);

    public void RotateItems(MoveDirection direction, float step) => SelectionEdits.Rotate(this, direction, step);

    public void SelectItem(Transform item) => Selection.Select(item.Owner);

    public void MouseSelection(bool multiple) => Selection.SelectUnderPointer(multiple);

    public void CheckForMouseSelection() => Box.SelectInside();

    public bool IsWithinSelectionBounds(SceneObject placed) => Box.Holds(placed);

    public void ClearMouseSelection() => Box.End();

    public void ClearSelectedItems() => Selection.ClearSelectedList(Selection.selectedRoads);

    public void ClearSelectedCoins() => Selection.ClearSelectedList(Selection.selectedCoins);

    public void ReorganizeRoadPieces() => Chain.Reorganize();

    /// <summary>
    /// Needs two selected pieces, and moves none if any but the last in the chain lacks a tip.
    /// </summary>
    public void AlignRoads() => Chain.Align();

    /// <summary>
    /// The origin comes first, then whichever remaining piece is nearest to the last one taken:
    /// from 0, pieces at 10 and 4 come out as 0, 4, 10. Destroyed pieces are dropped. Links and
    /// sorting flags change, positions do not.
    /// </summary>
    public List<SceneObject> ReorganizeSelectedRoads(List<SceneObject> pieces, SceneObject origin) => Chain.Build(pieces, origin);

    public void PlaceFenceToSide(bool left) => Scenery.PlaceFences(left);

    public void RandomBeautify() => Scenery.ScatterMountains();

    public void RandomBeautify_Old() => Scenery.ShuffleStraights();

    /// <summary>
    /// Makes one coin for each selected piece but returns only the last, or null when none is
    /// selected.
    /// </summary>
    public SceneObject? InstantiateNewCoin() => Coins.PutAboveSelection();

    /// <summary>
    /// Deletes the existing coins first and changes the selection. It saves no undo step, unlike
    /// ScatterCoinsForLevel. When suitable pieces run out, fewer coins are placed and a warning is
    /// logged.
    /// </summary>
    public void AddRandomCoinsToCurrentLevel(int count) => Coins.Scatter(count);

    public void DeleteAllCoins() => Coins.DeleteAll();

    /// <summary>
    /// Puts a coin over every remaining object, whatever its kind. The loop runs over a separate
    /// list, so the coins it adds do not disturb it.
    /// </summary>
    public void old_GenerateRandomCoins() => Coins.PutAboveEverything();

    public void GenerateRandomCoins() => StartRoutine(CoinTools.CountForFirstLevel());

    /// <summary>
    /// A level name that is not a number counts as level 1. Level 45 lies half way, 45 / 90 = 0.5,
    /// in the blend from 3 to 10 coins.
    /// </summary>
    public void ScatterCoinsForLevel() => Coins.ScatterForLevel();

    public void PlaceDecoration() => Decorations.Place();

    public void RemoveDecoration() => Decorations.Remove();

    public void ToggleDecorationPickers(bool shown) => Decorations.ShowPickers(shown);

    public void OnToggleHeatmap() => Heatmap.Toggle();

    public void RemoveHeatmapData() => Heatmap.Remove();
}
