/*
 * Turns button clicks into editor events and keeps the camera and placement modes that some of
 * them switch. The view's methods raise events, and the mediator relays the listed ones to the
 * context, where the other mediators listen. Shortcuts come the other way: context events call the
 * same view methods as the buttons. On registering, the mediator also asks for the working level,
 * or starts a new one if it has no file.
 */
using Vellorun.Game.Editor.Editing;
using Vellorun.Game.Editor.Files;

namespace Vellorun.Game.Editor.Menus;

/// <summary>The editor's buttons, and the modes that they switch.</summary>
public sealed class LeftMenuView : View
{
    List<Button> categories = [];

    public Label cameraModeText { get; set; } = null!;
    public Label placementModeText { get; set; } = null!;
    public bool freeCamera { get; set; }
    public bool mapCamera { get; private set; }
    public PlacementMode placementMode { get; private set; }

    public void SaveLevel() => Raise(EditorEvents.ShowSavePopup, false);

    public void SaveLevelAsGZip() => Raise(EditorEvents.ShowSavePopup, true);

    public void LoadLevel()
    {
        // The store announces LevelLoaded only while this flag is set, and TestLevel clears it. It
        // is set before the request to save the settings, so that the request finds the new value.
        LevelEditorSettings.isSendFromEditor = true;
        Raise(EditorEvents.RequestSaveEditorSettings);
        Raise(EditorEvents.ShowLoadPopup);
    }

    public void ClearLevel()
    {
        // The undo step records the level together with LevelEditorSettings.LevelInfo, so the
        // snapshot has to come before StartNewLevel touches the settings.
        RaiseUndoably(EditorEvents.ClearLevel);
        Raise(EditorEvents.UpdateCoinCountText, 0);
        LevelEditorSettings.StartNewLevel();
    }

    public void ShowHelp() => Raise(EditorEvents.ShowHelp);

    public void TestLevel()
    {
        // The settings are in place before the event goes out, so whoever answers TestLevel reads
        // the new values.
        LevelEditorSettings.isCarSelected = false;
        LevelEditorSettings.isInfiniteTimeSelected = true;
        LevelEditorSettings.isSendFromEditor = false;
        Raise(EditorEvents.TestLevel);
    }

    public void OpenGenerator()
    {
        // The scene is replaced only if the handover reports success; otherwise the editor stays
        // open.
        if (EditorScenes.HandOver(Dispatcher))
            Stage.Replace(EditorScenes.Generator);
    }

    public void OpenTestScene()
    {
        if (EditorScenes.HandOverToDrive(Dispatcher) is not null)
            Stage.Replace(EditorScenes.Test);
    }

    public void Quit() => Product.Quit();

    public void AlignRoads() => Raise(EditorEvents.AlignRoads);

    public void ReorganizeRoads() => Raise(EditorEvents.ReorganizeRoads);

    public void DetermineDifficulties() => Raise(EditorEvents.DetermineDifficulty);

    public void AnalyzeLevels() => Raise(EditorEvents.AnalyzeLevels);

    public void RandomBeautify() => RaiseUndoably(EditorEvents.RandomBeautify);

    public void RandomCoins() => Raise(EditorEvents.RandomCoins);

    public void ToggleHeatMap() => Raise(EditorEvents.ToggleHeatmap);

    public void ToggleMapCamera()
    {
        mapCamera = !mapCamera;
        Raise(CameraEvent.CameraTypeChanged, mapCamera ? LevelEditorCameraType.Map : LevelEditorCameraType.Editor);
    }

    public void ChangeCameraMode()
    {
        freeCamera = !freeCamera;
        cameraModeText.Text = freeCamera ? "Free Camera" : "Follower Camera";
        Raise(EditorEvents.CameraModeChanged, freeCamera);
    }

    /// <summary>
    /// Steps to the next mode and wraps round. Size must stay the last value of the enum, with the
    /// modes numbered from 0 without gaps: from Size - 1 the sum is Size, and the remainder is 0.
    /// </summary>
    public void ChangePlacementMode() => SetPlacementMode((PlacementMode)((int)(placementMode + 1) % (int)PlacementMode.Size));

    public void SetPlacementMode(PlacementMode mode)
    {
        // Stored first, because the refresh that follows reads the field for the buttons, the
        // label and the event.
        placementMode = mode;
        _changePlacementModeInternal();
    }

    public void FilterAllRoads() => Filter(RoadCategories.AllRoads);

    public void FilterStraightRoads() => Filter(RoadCategories.StraightRoads);

    public void FilterLargeBridges() => Filter(RoadCategories.LargeBridges);

    public void FilterCableBridges() => Filter(RoadCategories.CableBridges);

    public void FilterDynamicObjects() => Filter(RoadCategories.DynamicObjects);

    public void FilterSpecialCurves() => Filter(RoadCategories.SpecialCurves);

    public void FilterSpiralUpRoads() => Filter(RoadCategories.UpSpirals);

    public void FilterSpiralDownRoads() => Filter(RoadCategories.DownSpirals);

    protected override void OnCreate() => categories = Palette.CategoryButtons();

    protected override void OnQuit() => EditorScenes.HandOver(Dispatcher);

    void Filter(RoadCategories category) => Raise(EditorEvents.FilterRoads, category);

    // Decorations take no road category.
    void _changePlacementModeInternal()
    {
        // Runs on every mode change, so leaving decoration mode enables the buttons again.
        categories.ForEach(button => button.Interactable = placementMode != PlacementMode.DecorationMode);
        placementModeText.Text = placementMode switch
        {
            PlacementMode.DecorationMode => "Decorator Mode",
            PlacementMode.FreePlacementMode => "Free Placement",
            _ => "Sequential Mode",
        };
        Raise(EditorEvents.PlacementModeChanged, placementMode);
    }

    // These replace the whole level at a single click.
    void RaiseUndoably(EditorEvents request)
    {
        // The snapshot must precede the request: taken afterwards, it would hold the level already
        // changed, and undo would bring back nothing.
        Raise(EditorEvents.SaveForUndo);
        Raise(request);
    }
}

/// <summary>Must register after the store and the editing view: it asks at once for the level that was last worked on.</summary>
public sealed class LeftMenuMediator : Mediator<LeftMenuView>
{
    /// <summary>
    /// An event that the view raises gets to the context through this list, so a new button's event
    /// has to be added here as well.
    /// </summary>
    static readonly EventKey[] relayed =
    [
        EditorEvents.ClearLevel, EditorEvents.ShowHelp, EditorEvents.ShowSavePopup, EditorEvents.ShowLoadPopup, EditorEvents.TestLevel,
        EditorEvents.FilterRoads, EditorEvents.CameraModeChanged, EditorEvents.RequestSave, EditorEvents.PlacementModeChanged,
        EditorEvents.RandomBeautify, EditorEvents.RandomCoins, EditorEvents.AnalyzeLevels, EditorEvents.AlignRoads,
        EditorEvents.ReorganizeRoads, EditorEvents.RequestSaveEditorSettings, EditorEvents.DetermineDifficulty,
        EditorEvents.ToggleHeatmap, EditorEvents.SaveForUndo, EditorEvents.UpdateCoinCountText, CameraEvent.CameraTypeChanged,
    ];

    protected override void OnRegister()
    {
        Array.ForEach(relayed, DispatchToContext);
        Listen(Context, EditorEvents.LoadLevelShortcut, View.LoadLevel);
        Listen(Context, EditorEvents.SaveLevelShortcut, View.SaveLevel);
        // The view answers with PlacementModeChanged, a different event, so setting the mode from
        // the context does not call itself again.
        Listen<PlacementMode>(Context, EditorEvents.SetPlacementMode, View.SetPlacementMode);
        Listen(Context, EditorEvents.ChangePlacementModeRequest, View.ChangePlacementMode);

        // The first start, with no working level yet, is no occasion for an error.
        if (File.Exists(LevelFiles.PathOf(LevelFiles.TestLevel)))
            Dispatch(EditorEvents.RequestLoad, LevelFiles.TestLevel);
        else
        {
            LevelEditorSettings.StartNewLevel();
            EditorNotices.Say("A new level. Home places the start line.");
        }
    }
}
