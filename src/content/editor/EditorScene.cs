/*
 * Registers the editor's scenes and builds two of them, the plain editor and the generator,
 * through one method that differs by its bootstrap and an optional form. Build makes the level
 * root and the input view, gathers the shared views in EditorParts, and has the interface fill in
 * their labels before the tree is put together. The store, the car-free cameras and the screens
 * all work on those same instances. Kit turns the road names into templates for the input view.
 */
using Vellorun.Content.Editor.Menus;
using Vellorun.Content.Editor.Workspace;
using Vellorun.Content.Roads;
using Vellorun.Game.App.Contexts;
using Vellorun.Game.Editor;
using Vellorun.Game.Editor.Analysis;
using Vellorun.Game.Editor.Editing;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Editor.Generator;
using Vellorun.Game.Editor.Gizmos;
using Vellorun.Game.Editor.Menus;
using Vellorun.Game.Editor.LELevelDataManager;

namespace Vellorun.Content.Editor;

/// <summary>What the editor's menus work.</summary>
sealed record EditorParts(
    InputView Input, LeftMenuView Menu, DetermineDifficultyView Difficulty, SceneAids Aids, LoadProgress Progress, Picture Preview, Picture Compass);

/// <summary>The editor's scene, and the generator's, which is the same with a form added.</summary>
static class EditorScene
{
    /// <summary>
    /// The lambdas make a new bootstrap and form whenever a scene is built, so nothing is carried
    /// over from an earlier visit.
    /// </summary>
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Loose.AddScene(EditorScenes.Editor, () => Build(new LevelEditorBootstrap(), form: null));
        catalogue.Loose.AddScene(EditorScenes.Generator, () => Build(new LevelGeneratorBootstrap(), new LevelGeneratorUIView()));
        catalogue.Loose.AddScene(EditorScenes.Test, TestScene.Build);
        catalogue.Loose.AddTemplate("Gizmo", Handles.MoveHandle);
    }

    /// <summary>
    /// Makes a new root at each call, so a scene must call it once and give that one object to its
    /// store and other views. Its line visual starts switched off.
    /// </summary>
    public static SceneObject LevelRoot() => new SceneObject("Level", new LineVisual { Enabled = false }).Tagged(Tags.LevelRoot);

    static SceneObject[] Build(ContextRoot bootstrap, LevelGeneratorUIView? form)
    {
        // Has to stay ahead of the Kit call below, which looks up the pieces by RoadKit's names.
        RoadKit.MakeAhead();
        var level = LevelRoot();
        var input = new InputView { levelContainer = level, Kit = Kit() };
        // The two pictures are shared: the cameras are given them in Build, and the interface puts
        // the same objects in its windows.
        var parts = new EditorParts(input, new(), new() { levelContainerRoot = level.Transform }, new(input) { Enabled = false }, new(),
            Preview: new(416, 288), Compass: new(160, 160));
        // Built ahead of the tree because the camera rig needs its Canvas, yet added to it last to
        // keep the order explained below.
        var screen = EditorScreen.Build(parts, form);

        // Views register in this order, and the left menu, which asks for the level at once, has to come after the store.
        var root = new SceneObject("Editor", bootstrap).Holding(
            level,
            new SceneObject("Input", input),
            new SceneObject("Store", new LELevelDataManagerView { levelContainerRoot = level, MakeCopy = PieceTemplates.StillCopy, Progress = parts.Progress },
                new Zipper()),
            new SceneObject("Difficulty", parts.Difficulty),
            new SceneObject("SceneAids", parts.Aids),
            Cameras.Rig(parts.Compass, screen.Get<Canvas>()),
            Cameras.Preview(parts.Preview),
            new SceneObject("Ground", new GroundGrid()),
            screen);
        // The form's presence is what makes this the generator scene; the view is added after
        // everything the two scenes share.
        if (form is not null)
            root.Holding(new SceneObject("Generator", new ParametricLevelGeneratorView()));
        return [root, new SceneObject("LevelEditorSettings", new LevelEditorSettings())];
    }

    static EditorKit Kit() => new()
    {
        upperRoad = PieceTemplates.Get(RoadKit.UpperRoad),
        lowerRoad = PieceTemplates.Get(RoadKit.LowerRoad),
        leftRoad = PieceTemplates.Get(RoadKit.LeftRoad),
        rightRoad = PieceTemplates.Get(RoadKit.RightRoad),
        startLine = PieceTemplates.Get(RoadKit.StartLine),
        endLine = PieceTemplates.Get(RoadKit.FinishLine),
        mediumMountain = PieceTemplates.Get(RoadKit.MediumMountain),
        smallMountain = PieceTemplates.Get(RoadKit.SmallMountain),
        coinModel = PieceTemplates.Get("Coin"),
        HeatmapFail = Handles.Pin("HeatmapFail", Colours.Danger),
        HeatmapTime = Handles.Pin("HeatmapTime", Colours.Coin),
        DecorationPicker = Handles.Picker,
        straightRoads = Palette(RoadKit.StraightRoads),
        largeBridge = Palette(RoadKit.LargeBridge),
        cableBridge = Palette(RoadKit.CableBridge),
        dynamicObjects = Palette(RoadKit.DynamicObjects),
        specialCurves = Palette(RoadKit.SpecialCurves),
        upSpirals = Palette(RoadKit.UpSpirals),
        downSpirals = Palette(RoadKit.DownSpirals),
        decorations = Palette(RoadKit.Decorations),
    };

    /// <summary>
    /// The spread runs through the names at once and keeps their order, so a palette lists its
    /// pieces as RoadKit does.
    /// </summary>
    static List<Template> Palette(IEnumerable<string> names) => [.. names.Select(PieceTemplates.Get)];
}
