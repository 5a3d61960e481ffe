namespace Vellorun.Game.Editor;

/// <summary>What the editor's views, store and tools say to each other. Remarks name the payloads.</summary>
public enum EditorEvents
{
    /// <summary>The placed object.</summary>
    PieceCreated,
    ClearLevel,
    ShowHelp,
    /// <summary>The template of the current piece.</summary>
    PieceChanged,
    /// <summary>A level's name, as for the next two.</summary>
    RequestSave,
    RequestSaveAsGZip,
    RequestLoad,
    /// <summary>An object that the store has just built.</summary>
    CreatePieceRequest,
    /// <summary>True for the GZip export.</summary>
    ShowSavePopup,
    ShowLoadPopup,
    TestLevel,
    /// <summary>One of the <see cref="RoadCategories"/>.</summary>
    FilterRoads,
    /// <summary>True for the free camera.</summary>
    CameraModeChanged,
    /// <summary>The <see cref="PlacementMode"/>.</summary>
    PlacementModeChanged,
    DisableInputRequest,
    EnableInputRequest,
    RandomBeautify,
    RandomCoins,
    AnalyzeLevels,
    LevelLoaded,
    /// <summary>The paths of the level files; nothing if there is no such folder.</summary>
    ResponseLevelNames,
    RequestLevelNames,
    /// <summary>A file's path.</summary>
    RequestLoadFromPath,
    AddRandomCoinsToAll,
    ChangePlacementModeRequest,
    RequestSaveEditorSettings,
    SaveForUndo,
    Undo,
    Redo,
    LoadLevelShortcut,
    SaveLevelShortcut,
    AlignRoads,
    ReorganizeRoads,
    DetermineDifficulty,
    /// <summary>The <see cref="PlacementMode"/>.</summary>
    SetPlacementMode,
    /// <summary>True while a selection box is dragged.</summary>
    IsCameraInputDisabled,
    /// <summary>The number of coins built.</summary>
    UpdateCoinCountText,
    ToggleHeatmap,
}

/// <summary>Between the popup manager and its two popups.</summary>
public enum EditorPopupEvents { ShowSavePopup, ShowLoadPopup, PopupClose }

/// <summary>What the keys and the mouse do. <see cref="Size"/> is the count, not a mode.</summary>
public enum PlacementMode { SequentialMode, FreePlacementMode, DecorationMode, Size }

/// <summary>The palettes of pieces.</summary>
public enum RoadCategories
{
    AllRoads, StraightRoads, LargeBridges, CableBridges, DynamicObjects, SpecialCurves, UpSpirals, DownSpirals, Decorations,
}

/// <summary>A focus carries the object to look at; a change of type carries the <see cref="LevelEditorCameraType"/>.</summary>
public enum CameraEvent { FocusToTarget, CameraTypeChanged }

public enum LevelEditorCameraType { Editor, Map, _SIZE }

/// <summary>A piece carries one of the <see cref="GeneratorPieceTypes"/>; a bridge carries its number of spans.</summary>
public enum GeneratorEvents
{
    RequestCreatePiece, RequestStartPiece, RequestFinishPiece, RequestGenerate, ExitToEditor, BuildRopeBridge, BuildBridge,
    GenerationComplete,
}

public enum GeneratorPieceTypes { Straight, Up, Down, Left, Right }

public enum TestLevelEvents { ExitToEditor, CreateCarRequest, CarCreated }
