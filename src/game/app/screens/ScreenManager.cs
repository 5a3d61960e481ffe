namespace Vellorun.Game.App.Screens;

/// <summary>A screen's template that a scene brings along, in place of the one under "GUI/".</summary>
public readonly record struct ScreenObjects(GameElement popupEnum, Template popupPrefab);

/// <summary>The places on the canvas where the screen and its panels go.</summary>
public sealed class ScreenManager : View
{
    public List<ScreenObjects> screens { get; } = [];
    public SceneObject? _loadingIndicator { get; set; }

    /// <summary>The main scene's camera, which rests while the garage or the route map shows its own.</summary>
    public Component? LevelCamera { get; set; }

    public required SceneObject ScreenContainer { get; init; }
    public required SceneObject PanelContainer { get; init; }

    public static Template? FindTemplate(GameElement element) => Assets.Find<Template>($"GUI/{element}");

    public Template? GetScreen(GameElement name) => screens.Find(screen => screen.popupEnum == name).popupPrefab;

    public void ShowLoader()
    {
        _loadingIndicator?.Active = true;
        _loadingIndicator?.SiblingIndex = 1;
    }

    public void HideLoader() => _loadingIndicator?.Active = false;

    /// <summary>Sets the camera and the canvas as a screen needs them.</summary>
    public void PrepareFor(GameElement screen)
    {
        LevelCamera?.Enabled = screen is not (GameElement.LevelScreen or GameElement.GarageScreen or GameElement.PhotoScreen);
        Find<Canvas>()?.WidthOrHeight = screen == GameElement.LevelScreen ? 0.5f : 1;
    }
}
