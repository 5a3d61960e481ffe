/*
 * Builds the dock as one column: a heading row, the test drive button and four titled sections. It
 * keeps no state; clicks go straight to the menu, the input view, the aids or the generator's
 * form. The menu also receives the two labels whose buttons change a mode, and is attached to the
 * dock as a component.
 */
using Vellorun.Game.Editor.Generator;
using static Vellorun.Content.Editor.Menus.Tools;

namespace Vellorun.Content.Editor.Menus;

/// <summary>The dock at the editor's left edge.</summary>
static class LeftMenu
{
    /// <summary>
    /// Whether there is a form decides both the heading and one button. Without a form the button
    /// opens the generator; with one it leads back to the editor through the form, which is touched
    /// only in that branch and so may be null otherwise.
    /// </summary>
    public static SceneObject Build(EditorParts parts, LevelGeneratorUIView? form)
    {
        var menu = parts.Menu;
        // MainButton comes set to grow, so Grow goes back to 0 here to keep the test button from
        // taking the column's spare height. Map and Gizmos are switches, which flip their own
        // light on each click without asking what they switched, so a change made elsewhere would
        // not show on them. The width must stay DockWidth, since the editor camera starts its
        // viewport at that same constant.
        return Ui.Column(
                Ui.Row(
                    Heading(form is null ? "Level editor" : "Generator").Aligned(TextAlign.Left).Growing(),
                    Ui.IconButton("HelpButton", Icon.Help, menu.ShowHelp, 36).Coloured(Colours.Slate),
                    Ui.IconButton("QuitButton", Icon.Power, menu.Quit, 36).Coloured(Colours.Slate)).Spaced(Gap).FullWidth(),
                MainButton("TestButton", Icon.Play, "Test drive", menu.TestLevel).Placed(pane => pane.Grow = 0),
                Section("LEVEL",
                    Pair(Button("SaveButton", Icon.Save, "Save", menu.SaveLevel), Button("LoadButton", Icon.Folder, "Load", menu.LoadLevel)),
                    Pair(Button("ExportButton", Icon.Zip, "Export", menu.SaveLevelAsGZip), Button("ClearButton", Icon.Trash, "Clear", menu.ClearLevel)),
                    Pair(
                        form is null
                            ? Button("GeneratorButton", Icon.Wand, "Generator", menu.OpenGenerator)
                            : Button("ExitToEditorButton", Icon.Back, "Editor", form.OnPressExitToEditor).Coloured(Colours.Blue),
                        Button("TestSceneButton", Icon.Flask, "Test scene", menu.OpenTestScene))),
                Section("BUILD",
                    Button("PlacementModeButton", Icon.Edit, "Sequential Mode", menu.ChangePlacementMode).Coloured(Colours.Blue)
                        .Into<Label>(label => menu.placementModeText = label),
                    Pair(Button("AlignButton", Icon.Align, "Align", menu.AlignRoads), Button("ReorganizeButton", Icon.Link, "Reorganize", menu.ReorganizeRoads)),
                    Pair(
                        Button("RandomBeautifyButton", Icon.Mountain, "Beautify", menu.RandomBeautify),
                        Button("RandomCoinsButton", Icon.Dice, "Coins", parts.Input.ScatterCoinsForLevel)),
                    Pair(
                        Button("ShuffleButton", Icon.Road, "Shuffle", parts.Input.RandomBeautify_Old),
                        Button("CoinEachButton", Icon.Coins, "Coin each", parts.Input.old_GenerateRandomCoins))),
                Section("VIEW",
                    Button("CameraModeButton", Icon.CameraView, "Follower Camera", menu.ChangeCameraMode).Into<Label>(label => menu.cameraModeText = label),
                    Pair(Switch("MapCameraButton", Icon.Map, "Map", menu.ToggleMapCamera), Switch("GizmosButton", Icon.Axes, "Gizmos", parts.Aids.Toggle)),
                    Button("HeatmapButton", Icon.Fire, "Heat map of failures", menu.ToggleHeatMap)),
                Section("ALL SAVED LEVELS",
                    Pair(
                        Button("AnalyzeButton", Icon.Chart, "Analyse", menu.AnalyzeLevels),
                        Button("DifficultyButton", Icon.Speed, "Difficulty", menu.DetermineDifficulties))))
            .Named("LeftMenu").Spaced(10).Padded(Margin).Gathered(0).Wide(DockWidth).FullHeight().Pinned(Anchor.Left, 0).Blocking()
            .With(menu, Ui.Shadow(0, softness: 16, drop: 0), new Image { Colour = Colours.Panel, GradientTo = Colours.Ink });
    }
}
