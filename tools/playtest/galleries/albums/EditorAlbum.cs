/*
 * Plays through the editor in one session, taking pictures on the way, so each step relies on the
 * state that the last one left. A level is built with keys and clicks, saved and loaded again
 * through the popups, and then shown with the editor's tools. After that it is driven, first in
 * the test scene and then in the game proper, and a generated road comes last.
 */
using Vellorun.Game.Editor;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Galleries.Albums;

/// <summary>The editor's views, in the order of the first level in its guide.</summary>
sealed class EditorAlbum : IAlbum
{
    /// <summary>
    /// The rows carry level_id 7, the name under which ShowThePopups saves and loads the level.
    /// </summary>
    const string Failures = """
        {"rows":[{"level_id":7,"fail_pos":"(-3,0,44)","rem_time":9},{"level_id":7,"fail_pos":"(1,0,38)","rem_time":4},
                 {"level_id":7,"fail_pos":"(-4,0,66)","rem_time":0}]}
        """;

    public void Fill(Gallery gallery)
    {
        var game = gallery.Start(scene: EditorScenes.Editor);
        gallery.Shoot("Empty");
        game.Wait(4);
        BuildALevel(gallery, game);
        ShowThePopups(gallery, game);
        ShowTheTools(gallery, game);

        game.Click("TestSceneButton");
        // The key stays down through the two seconds that Shoot waits, so the picture shows the
        // scene after some driving.
        game.Hold(Key.W);
        gallery.Shoot("TestScene", afterSeconds: 2);
        game.Release(Key.W);
        game.Click("ExitToEditorButton");
        game.ClickWhenReady("TestButton");
        game.UntilScreen(GameElement.HudScreen);
        gallery.Shoot("TestDrive");
        game.ClickWhenReady("PauseButton");
        game.ClickWhenReady("GarageButton");

        game.ClickWhenReady("GeneratorButton");
        game.ClickWhenReady("GenerateButton");
        Tap(game, Key.Escape);

        // The camera stays where it stands, and a generated road ends far from it.
        Zoom(game, Key.W, 1);
        gallery.Shoot("Generator");
    }

    /// <summary>
    /// The keys work from wherever the ones before left the editor, so changing one shifts what
    /// follows. Later steps need a bridge span and at least three pieces of road from here.
    /// </summary>
    static void BuildALevel(Gallery gallery, GameSession game)
    {
        Tap(game, Key.Home, Key.Space, Key.C, Key.Left, Key.C, Key.J, Key.Right, Key.C, Key.J);
        gallery.Shoot("Road");
        Tap(game, Key.Digit4, Key.KeypadMinus, Key.Space, Key.KeypadPlus, Key.Space, Key.KeypadPlus, Key.Space, Key.Digit2, Key.Space);
        Tap(game, Key.Digit3);
        gallery.Shoot("Bridge");

        Tap(game, Key.Digit2, Key.Space, Key.Space, Key.End, Key.M, Key.M);
        var road = Stage.AllTagged(Tags.Road).TakeLast(3).ToList();
        game.Click(OnScreen(road[1], new(0, 4, 0)));
        game.Wait(1.2f);
        Tap(game, Key.Escape);
        // Held across all three clicks and let go only after the last.
        game.Hold(Key.LeftControl);
        foreach (var (index, piece) in road.Index())
        {
            Tap(game, Key.KeypadPlus, Key.KeypadPlus);
            game.Click(OnScreen(piece, new(index < 2 ? 0 : 2, 4, 0)));
        }

        game.Release(Key.LeftControl);
        gallery.Shoot("Decorating");

        Tap(game, Key.M, Key.M);
        game.Hold(Key.LeftControl);
        game.Hold(Key.LeftShift);
        game.Point(OnScreen(road[0], default) + new Vector2(-160, 30));
        game.Hold(Key.MouseLeft);
        // The box runs from beside the first of the three pieces to beyond the third. The picture
        // is taken before the mouse button is released, while the drag is still going on.
        game.Point(OnScreen(road[2], default) + new Vector2(120, -30));
        gallery.Shoot("BoxSelection");
        // The mouse button goes first, so the drag ends with both modifier keys still down.
        Array.ForEach([Key.MouseLeft, Key.LeftShift, Key.LeftControl], game.Release);
        Tap(game, Key.Escape);
    }

    /// <summary>
    /// Only "7" has been saved here, so asking for "77" brings up the error to be pictured. Loading
    /// "7" afterwards puts the level back for ShowTheTools.
    /// </summary>
    static void ShowThePopups(Gallery gallery, GameSession game)
    {
        game.Click("HelpButton");
        gallery.Shoot("Help");
        game.Click("CloseHelpButton");
        Ask(game, "SaveButton", "7");
        gallery.Shoot("Save");
        Tap(game, Key.Enter);
        // The field offers the name used last, selected, so what is typed takes its place.
        Ask(game, "LoadButton", "77");
        gallery.Shoot("Load");
        Tap(game, Key.Enter);
        gallery.Shoot("Error");
        Tap(game, Key.Escape);
        Ask(game, "LoadButton", "7");
        Tap(game, Key.Enter);
        game.Wait(10);
    }

    static void Ask(GameSession game, string button, string name)
    {
        game.Click(button);
        game.Wait(0.5f);
        game.Type(name);
    }

    static void ShowTheTools(Gallery gallery, GameSession game)
    {
        game.Click(OnScreen(Stage.FindNamed("BridgeSpan(Clone)")!, new(0, 8, 0)));
        // Written before the button is clicked, so that the heat map has failures to show.
        SafeFile.Write(Path.Combine(Folders.Work, "PelEd/Heatmap/heatmapdata.json"), Failures);
        game.Click("HeatmapButton");
        game.Click("GizmosButton");
        gallery.Shoot("GizmosAndHeatMap", afterSeconds: 1.2f);
        game.Click("GizmosButton");
        Tap(game, Key.Escape);
        game.Click("MapCameraButton");
        gallery.Shoot("Map", afterSeconds: 4);
    }

    static void Tap(GameSession game, params Key[] keys) => Array.ForEach(keys, game.Tap);

    static void Zoom(GameSession game, Key towardsOrAway, float seconds)
    {
        game.Hold(towardsOrAway);
        game.Wait(seconds);
        game.Release(towardsOrAway);
    }

    /// <summary>
    /// The offset is in the piece's own space, so it turns with the piece, and the result depends
    /// on where the camera stands at the time of the call.
    /// </summary>
    static Vector2 OnScreen(SceneObject piece, Vector3 local) =>
        GameSession.Flipped(Camera.Main!.WorldToScreen(piece.Transform.PointToWorld(local)).AsVector2());
}
