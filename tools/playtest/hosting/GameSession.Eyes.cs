using Vellorun.Game.App.Screens;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Playtest.Hosting;

/// <summary>A button in view, with its centre in pixels from the top left.</summary>
public sealed record VisibleButton(string Name, Vector2 Centre, bool Enabled, bool IsCovered)
{
    public bool IsUsable => Enabled && !IsCovered;
}

// What a player can see.
public sealed partial class GameSession
{
    public GameElement Screen => Find<IScreenModel>()?.Current ?? GameElement.None;

    public List<string> Panels => NamesUnder(Stage.All<ScreenManager>().FirstOrDefault()?.PanelContainer);
    public List<string> Popups => NamesUnder(Stage.All<PopupManagerView>().FirstOrDefault()?.popupContainer);

    public List<VisibleButton> Buttons =>
        Onlooker.Buttons().ConvertAll(button => new VisibleButton(button.Name, Flipped(button.Centre), button.IsEnabled, button.IsCovered));

    /// <summary>The texts on the screen, from the back to the front, without the icons.</summary>
    public List<string> Texts => [.. Onlooker.Texts().Where(seen => seen.Label.Font != Font.Icons).Select(seen => seen.Text)];

    /// <summary>The keys of a test scene, as its note names them.</summary>
    public IReadOnlyList<SceneKey> SceneKeys => Stage.Scenes.SelectMany(scene => scene.Roots)
        .Select(root => root.Find<ContextRoot>()?.Context).OfType<ITestScene>().FirstOrDefault()?.Keys ?? [];

    /// <summary>The player's car, in the garage or in a level.</summary>
    public SceneObject? Car => Find<IVehicleModel>()?.Vehicle;

    /// <summary>Saves a PNG of the window.</summary>
    public void Shoot(string path) => Display.Save(path);

    static List<string> NamesUnder(SceneObject? container) =>
    [
        .. from child in container?.Children ?? []
           where child.Active && child.Name.EndsWith(Template.CopySuffix, StringComparison.Ordinal)
           select child.Name[..^Template.CopySuffix.Length],
    ];
}
