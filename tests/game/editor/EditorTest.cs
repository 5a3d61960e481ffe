/*
 * Gives the editor's tests their shared way of working: opening and quitting the editor, pressing
 * keys, pointing at pieces, answering the name popup and comparing levels. The properties read the
 * running stage anew on each use, so they follow the editor through scene changes and reopening.
 * Open must run before the other helpers that work the game, since it starts the session they act
 * on.
 */
using Vellorun.Game.Editor;
using Vellorun.Game.Editor.Editing;
using Vellorun.Game.Editor.LELevelDataManager;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Editor;

/// <summary>A test that works the editor as a maker does, with keys and the mouse.</summary>
public abstract class EditorTest : GameTest
{
    /// <summary>
    /// Single throws unless exactly one InputView is on the stage, so this and the properties built
    /// on it work only in scenes that have one.
    /// </summary>
    protected static InputView Editing => Stage.All<InputView>().Single();
    /// <summary>
    /// The list is a copy: pieces added or deleted later do not change one already taken.
    /// </summary>
    protected static List<SceneObject> Placed => [.. Editing.levelContainer.Children];
    protected static List<string> Names => Placed.ConvertAll(placed => placed.Origin.prefabName);
    protected static List<SceneObject> Selected => Editing.Selection.selectedRoads;

    /// <summary>
    /// Positions and rotations are taken as values, so a list kept before an edit still describes
    /// the level as it was.
    /// </summary>
    protected static List<PieceData> Poses => Placed.ConvertAll(placed =>
        new PieceData { name = placed.Origin.prefabName, position = placed.Transform.Position, rotation = placed.Transform.Rotation });

    /// <summary>
    /// Order does not matter here. Equal counts and a near match for each expected piece are what
    /// is required.
    /// </summary>
    protected static void AssertSameLevel(List<PieceData> expected, List<PieceData> actual)
    {
        Assert.Equal(expected.Count, actual.Count);
        Assert.All(expected, piece => Assert.Contains(actual, other => other.name == piece.name
            && Vector3.Distance(other.position, piece.position) < 0.001f && other.rotation.AngleTo(piece.rotation) < 0.01f));
    }

    /// <summary>
    /// The next piece must stand where the first one's Tip is, and be turned the same way.
    /// </summary>
    protected static void AssertJoined(SceneObject piece, SceneObject next)
    {
        Assert.InRange(Vector3.Distance(piece.Tip!.Transform.Position, next.Transform.Position), 0, 0.001f);
        Assert.InRange(piece.Tip!.Transform.Rotation.AngleTo(next.Transform.Rotation), 0, 0.01f);
    }

    /// <summary>
    /// The seed is fixed unless a test gives another, so that random choices repeat from run to
    /// run.
    /// </summary>
    protected void Open(string scene = EditorScenes.Editor, int seed = 1) => Start(scene, settings => settings with { Seed = seed }).RunFrame();

    protected void QuitAndReopen()
    {
        Game.Click("QuitButton");
        Assert.True(Game.Host.QuitRequested);
        Game.Host.Quit();
        Open();
    }

    protected string WorkFile(string path) => Path.Combine(Data.Path, "workshop", path);

    protected string LevelFile(string name) => WorkFile($"Assets/ExternalAssets/Levels/Level{name}.xml");

    protected void Tap(params Key[] keys) => Array.ForEach(keys, Game.Tap);

    protected void With(Key modifier, Action action)
    {
        Game.Hold(modifier);
        action();
        Game.Release(modifier);
    }

    protected void Control(Key key) => With(Key.LeftControl, () => Tap(key));

    /// <summary>Lets the camera come to rest and points at the middle of a piece's road, or at any other object.</summary>
    protected void PointAt(SceneObject placed)
    {
        Game.Wait(1.1f);
        // A piece with no Tip is interpolated with itself, which gives its own position.
        Game.Point(OnScreen(Vector3.Lerp(placed.Transform.Position, (placed.Tip ?? placed).Transform.Position, 0.5f)));
    }

    protected void ClickOn(SceneObject placed)
    {
        PointAt(placed);
        Tap(Key.MouseLeft);
    }

    protected static Vector2 OnScreen(Vector3 point) => GameSession.Flipped(Camera.Main!.WorldToScreen(point).AsVector2());

    protected void SaveAs(string name, string button = "SaveButton") => Answer(button, name);

    protected void Load(string name) => Answer("LoadButton", name);

    protected void Retype(string field, string text)
    {
        // The click waits until the field is ready, and the loop then removes letters until none
        // is left, so the text typed replaces the old name instead of adding to it.
        Game.ClickWhenReady(field);
        while (Stage.FindNamed(field)!.Get<InputField>().Text.Length > 0)
            Tap(Key.Backspace);
        Game.Type(text);
    }

    protected void AssertShown(string text) => Assert.Contains(Game.Texts, shown => shown.Contains(text, StringComparison.Ordinal));

    void Answer(string button, string name)
    {
        Game.Click(button);
        Retype("LevelNameField", name);
        Tap(Key.Enter);
    }
}
