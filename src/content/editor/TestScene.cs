/*
 * Builds the scene for test driving: one level root, a store and a car that both work on it,
 * daylight, a camera and a small interface. It shares the level root's recipe with the editor but
 * leaves out the input view, the menus and the piece kit.
 */
using Vellorun.Content.Editor.Menus;
using Vellorun.Content.Editor.Workspace;
using Vellorun.Content.Level.Hud;
using Vellorun.Content.Scenes;
using Vellorun.Game.App.Contexts;
using Vellorun.Game.Editor.Driving;
using Vellorun.Game.Editor.LELevelDataManager;
using Vellorun.Game.Level.Hazards;

namespace Vellorun.Content.Editor;

/// <summary>The working level with a car on it, and nothing else of the game.</summary>
static class TestScene
{
    public static SceneObject[] Build()
    {
        // Held in a variable because the scene tree, the store and the car must be given the same
        // object; a second call would make a separate, empty level.
        var level = EditorScene.LevelRoot();
        return
        [
            new SceneObject("LevelTest", new LevelTestBootstrap()).Holding(
                level,
                new SceneObject(Zeppelin.CoinParent),
                new SceneObject("Daylight", new Atmosphere(Cameras.Daylight with { FogStart = 70, FogEnd = 200 })),
                MainCamera.Build(),
                new SceneObject("Store", new LELevelDataManagerView { levelContainerRoot = level }),
                new SceneObject("Car", new TestCarView { levelContainerRoot = level }),
                new SceneObject("Interface", new Canvas()).Holding(
                    ControlLayouts.Build(ControlType.E).As(controls => controls.Active = true),
                    Buttons(new LevelTestUIView()).Pinned(Anchor.TopLeft, Tools.Margin),
                    NoticeBoard.Build().Pinned(Anchor.TopLeft, new(Left: Tools.Margin, Top: 80)))),
        ];
    }

    /// <summary>
    /// The view supplies the two click handlers and is itself attached to the panel by With, so the
    /// buttons and the scene share one instance.
    /// </summary>
    static SceneObject Buttons(LevelTestUIView view) => Tools.Panel(Tools.Pair(
        Tools.Button("ExitToEditorButton", Icon.Back, "Editor", view.ExitToEditor).Coloured(Colours.Blue),
        Tools.Button("RestartButton", Icon.Restart, "Restart", view.RestartLevel))).Wide(Tools.DockWidth - Tools.Margin).With(view);
}
