using Vellorun.Content.Editor.Menus;
using Vellorun.Game.Editor.Menus;
using Vellorun.Game.Editor.Viewing;

namespace Vellorun.Content.Editor.Workspace;

/// <summary>The editor's three cameras: on the level, on the compass and on the current piece.</summary>
static class Cameras
{
    // Where the camera stands, above and behind the start line, which Home puts at the origin. The rig's turn leaves the
    // editor's view alone, as it looks at its focus, but points the map, which is placed from the rig, along the road.
    static readonly Vector3 home = new(45, 55, -60);
    const float MapBearing = 94;

    public static Climate Daylight { get; } = new()
    {
        Zenith = Colour.Hex(0x4A97EA),
        Horizon = Colour.Hex(0xB9D8F5),
        Mist = Colour.Hex(0xB9D8F5),
        Swatches = [.. new[] { 0x9AA0B4, 0x7F869E, 0x74C365, 0x2E8B57, 0x58B368, 0xF7F9FC, 0xFFFFFF }.Select(Colour.Hex)],
    };

    public static SceneObject Rig(Picture compass, Canvas canvas)
    {
        var main = new Camera { IsMain = true, FieldOfView = 50, Layers = LayerSet.All.Without(Layers.PiecePreview, Layers.Compass) };
        var small = Inset(compass, Layers.Compass);
        (small.IsOrthographic, small.HalfHeight) = (true, 1.05f);
        var axes = Handles.Axes.Shown("Compass").At(0, 0, 4).OnLayer(Layers.Compass).With(new KeepsBearings());
        return new SceneObject("CameraRig", new EditorCameraView { Camera = main, SmallCamera = small }).At(home).Turned(0, MapBearing, 0).Holding(
            new SceneObject("EditorCamera", main, new Atmosphere(Daylight), new Haze(), new BesideTheDock(canvas)).Holding(new SceneObject("SmallCamera", small).Holding(axes)));
    }

    public static SceneObject Preview(Picture picture) =>
        new SceneObject("CurrentPiece", new CurrentPieceRendererView { directionIdentifier = Handles.ExitArrow })
            .OnLayer(Layers.PiecePreview).Holding(new SceneObject("PreviewCamera", Inset(picture, Layers.PiecePreview)));

    static Camera Inset(Picture picture, int layer) => new()
    {
        Target = picture,
        Layers = LayerSet.Of(layer),
        Backdrop = Backdrop.Colour,
        BackdropColour = Colours.Ink,
        Climate = Daylight,
        FieldOfView = 44,
        Far = 60,
    };

    sealed class KeepsBearings : Component
    {
        protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>Keeps the focus in the middle of what the left menu leaves free.</summary>
    sealed class BesideTheDock(Canvas canvas) : Component
    {
        protected override void OnFrame() => Get<Camera>().Viewport = new(MathF.Floor(Tools.DockWidth * canvas.Scale) / Window.Size.X, 0, 1, 1);
    }

    /// <summary>Sees farther the farther it is from its focus: a whole level can be looked over, and a long one stays quick.</summary>
    [RunsAfter(typeof(EditorCameraView))]
    sealed class Haze : Component
    {
        const float LeastSight = 120, SightPerMetre = 2.5f;
        const float MistBelowFocus = 14, MistDepth = 34;

        protected override void OnLateFrame()
        {
            var (camera, air, focus) = (Get<Camera>(), Get<Atmosphere>(), Owner.FindAbove<EditorCameraView>()!.Focus);
            var distance = Vector3.Distance(Transform.Position, focus);
            camera.Far = LeastSight + SightPerMetre * distance;

            var mistTop = focus.Y - MistBelowFocus - distance / 4;
            if (air.Climate.FogEnd != camera.Far || air.Climate.MistTop != mistTop)
                air.Climate = Daylight with { FogStart = camera.Far * 0.55f, FogEnd = camera.Far, MistTop = mistTop, MistDepth = MistDepth };
        }
    }
}
