/*
 * Connects the editing view to the context in both directions. Events that the view raises are
 * passed on unchanged, and requests from the context are bound to the view's methods, so other
 * code can ask for edits without holding the view. The binding is done once, on registration, and
 * the handlers keep no state here.
 */
namespace Vellorun.Game.Editor.Editing;

/// <summary>Puts the editing view at the service of the store, the menus and the generator.</summary>
public sealed class InputMediator : Mediator<InputView>
{
    /// <summary>
    /// An event that the view raises reaches the context only if it is listed here.
    /// </summary>
    static readonly EventKey[] relayed =
    [
        EditorEvents.PieceCreated, EditorEvents.PieceChanged, EditorEvents.RequestSave, EditorEvents.RequestLoad,
        EditorEvents.TestLevel, EditorEvents.SetPlacementMode, EditorEvents.ChangePlacementModeRequest, EditorEvents.SaveForUndo,
        EditorEvents.Undo, EditorEvents.Redo, EditorEvents.IsCameraInputDisabled, EditorEvents.LoadLevelShortcut,
        EditorEvents.SaveLevelShortcut, CameraEvent.FocusToTarget, CameraEvent.CameraTypeChanged,
    ];

    protected override void OnRegister()
    {
        Array.ForEach(relayed, DispatchToContext);

        Listen(Context, EditorEvents.LevelLoaded, OnLevelLoaded);
        Listen(Context, EditorEvents.RequestSaveEditorSettings, View.SaveEditorSettings);
        Listen(Context, EditorEvents.ClearLevel, View.ClearLevel);
        Listen<SceneObject>(Context, EditorEvents.CreatePieceRequest, View.CreatePiece);
        Listen<RoadCategories>(Context, EditorEvents.FilterRoads, View.OnFilterRoads);
        Listen(Context, EditorEvents.AlignRoads, View.AlignRoads);
        Listen(Context, EditorEvents.ReorganizeRoads, View.ReorganizeRoadPieces);
        Listen(Context, EditorEvents.RandomBeautify, View.RandomBeautify);
        // This logs a coin count and places nothing; ScatterCoinsForLevel is the method that
        // scatters.
        Listen(Context, EditorEvents.RandomCoins, View.GenerateRandomCoins);
        Listen<int>(Context, EditorEvents.UpdateCoinCountText, View.UpdateCoinCountText);
        Listen(Context, EditorEvents.ToggleHeatmap, View.OnToggleHeatmap);
        // Enabling and disabling set one flag and are not counted: after two disable requests, a
        // single enable request turns the keys back on.
        Listen(Context, EditorEvents.EnableInputRequest, () => View.inputDisabled = false);
        Listen(Context, EditorEvents.DisableInputRequest, () => View.inputDisabled = true);
        Listen(Context, GeneratorEvents.RequestStartPiece, View.InstantiteStartLine);
        Listen(Context, GeneratorEvents.RequestFinishPiece, View.InstantiateEndLine);
        Listen<GeneratorPieceTypes>(Context, GeneratorEvents.RequestCreatePiece, View.InstantiateGeneratorRoad);
        Listen<int>(Context, GeneratorEvents.BuildBridge, View.BuildBridge);
        Listen<int>(Context, GeneratorEvents.BuildRopeBridge, View.BuildRopeBridge);
        // The view raises SetPlacementMode without changing its own mode; its palette and pickers
        // switch when this event comes back.
        Listen<PlacementMode>(Context, EditorEvents.PlacementModeChanged, View.ChangePlacementMode);
    }

    void OnLevelLoaded()
    {
        // Heat map markers belong to the level that was shown before, so they go whenever another
        // is loaded.
        View.ShowLevelName();
        View.RemoveHeatmapData();
    }
}
