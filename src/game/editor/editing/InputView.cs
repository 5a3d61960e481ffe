using System.Globalization;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Editor.Generator;
using Vellorun.Game.Editor.Menus;

namespace Vellorun.Game.Editor.Editing;

/// <summary>The editing view: it holds the placed objects, and hands each kind of work on them to a helper.</summary>
public sealed partial class InputView : View
{
    // A piece that lies level is pitched by this much: its road runs along its own Y.
    const float LevelPitch = 270;

    readonly KeyMap keys;
    string? shownLevelName;

    public InputView()
    {
        Palette = new(this);
        Selection = new(this);
        Box = new(this);
        Placement = new(this);
        Chain = new(this);
        Coins = new(this);
        Scenery = new(this);
        Decorations = new(this);
        Heatmap = new(this);
        keys = new(this);
    }

    /// <summary>The world axes by which a selection moves and about which it turns, named as in a road piece's own frame.</summary>
    public enum MoveDirection { Left, Right, Up, Down, Foward, Backward }

    [Inject] public LevelInfoModel levelInfoModel { get; set; } = null!;
    [Inject] public GeneratorParametersModel generatorParameters { get; set; } = null!;

    public required SceneObject levelContainer { get; init; }
    public required EditorKit Kit { get; init; }
    public Label levelInfoText { get; set; } = null!;
    public Label informationAngleText { get; set; } = null!;
    public Label gridSnapText { get; set; } = null!;
    public Label CoinCountText { get; set; } = null!;

    public bool inputDisabled { get; set; }
    public PlacementMode placementMode { get; private set; }

    /// <summary>Metres for a move, degrees for a turn.</summary>
    public float gridSnap { get; private set; } = 0.01f;

    public int coinCount { get; private set; }

    /// <summary>The slope last measured, in degrees.</summary>
    public float angle { get; private set; }

    /// <summary>All that was placed or loaded, oldest first. What has been destroyed stays here until the level is cleared.</summary>
    public List<SceneObject> objects { get; } = [];

    public SceneObject? gizmo { get; private set; }
    public Palette Palette { get; }
    public Selection Selection { get; }

    internal SelectionBox Box { get; }
    internal Placement Placement { get; }
    internal ChainTools Chain { get; }
    internal CoinTools Coins { get; }
    internal SceneryTools Scenery { get; }
    internal Decorations Decorations { get; }
    internal Heatmap Heatmap { get; }

    /// <summary>The <see cref="objects"/> that still exist, in a list of the caller's own.</summary>
    internal List<SceneObject> Existing => objects.FindAll(static placed => placed.IsAlive);

    public void ChangePlacementMode(PlacementMode mode)
    {
        placementMode = mode;
        if (mode == PlacementMode.Size)
            return;

        ToggleDecorationPickers(mode == PlacementMode.DecorationMode);
        if (mode == PlacementMode.DecorationMode)
            OnFilterDecorations();
        else
            OnFilterRoads(RoadCategories.AllRoads);
    }

    public void OnFilterDecorations()
    {
        Selection.Clear();
        OnFilterRoads(RoadCategories.Decorations);
    }

    public void LoadEditorSettings()
    {
        if (EditorSettings.LoadEditorSettings() is not { } settings)
            return;
        if (!Fits(settings))
        {
            Log.Warning("The editor starts with its default settings: the stored ones do not fit its palettes.");
            return;
        }

        LevelEditorSettings.LevelInfo = settings.levelInfo;
        LevelEditorSettings.isInfiniteTimeSelected = false;
        ShowLevelName();
        SetGridSnap(settings.gridSnap);
        Raise(EditorEvents.SetPlacementMode, settings.placementMode);
        Palette.Show(settings.roadCategory, settings.roadVariantIndex);
    }

    public void SaveEditorSettings() => EditorSettings.SaveEditorSettings(new()
    {
        levelInfo = LevelEditorSettings.LevelInfo,
        placementMode = placementMode,
        roadCategory = Palette.roadCategory,
        roadVariantIndex = Palette.roadVariant,
        gridSnap = gridSnap,
    });

    public void ShowLevelName()
    {
        shownLevelName = LevelEditorSettings.LevelInfo;
        levelInfoText.Text = "Level : " + shownLevelName;
    }

    public void UpdateCoinCountText(int count)
    {
        coinCount = count;
        CoinCountText.Text = "Coin Count: " + count.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateInformationText(Transform? measured)
    {
        if (measured is null)
            return;
        angle = MathF.Round(measured.Euler.X - LevelPitch, 2);
        informationAngleText.Text = $"Ramp: {angle.ToString(CultureInfo.InvariantCulture)}°";
    }

    public void InitializeGizmo()
    {
        if (gizmo is not { IsAlive: true })
            gizmo = Assets.Get<Template>("Gizmo").Create();
    }

    public void DestroyGizmo()
    {
        gizmo?.DestroyNow();
        gizmo = null;
    }

    internal void SetGridSnap(float step)
    {
        // Rounded, or a few steps of 0.01 would show as 0.06999999.
        gridSnap = MathF.Round(Math.Max(step, 0), 4);
        gridSnapText.Text = "Grid Snap : " + gridSnap.ToString(CultureInfo.InvariantCulture);
    }

    internal void SaveForUndo() => Raise(EditorEvents.SaveForUndo);

    protected override void OnCreate() => Palette.FindButtons();

    protected override void OnEnable() => ScreenDrawing.AddPainter(Box.Draw, order: -1);

    protected override void OnDisable() => ScreenDrawing.RemovePainter(Box.Draw);

    protected override void OnStart()
    {
        OnFilterRoads(RoadCategories.AllRoads);
        LoadEditorSettings();
    }

    protected override void OnFrame()
    {
        // The top names the level in hand, whatever gave it: a load, an undo, Clear or the generator.
        if (shownLevelName != LevelEditorSettings.LevelInfo)
            ShowLevelName();
        if (!inputDisabled && !InputField.IsAnyTyping)
            keys.Read();
    }

    bool Fits(EditorSettingsData settings) =>
        settings.placementMode != PlacementMode.Size
        && float.IsFinite(settings.gridSnap)
        && Kit.PaletteOf(settings.roadCategory)?.ElementAtOrDefault(settings.roadVariantIndex) is not null;
}
