using Vellorun.Game.App.Screens;

namespace Vellorun.Game.ScreenScenes.Frame;

/// <summary>
/// Shows one screen and its panels by name, and nothing else: unlike the game's own screen manager it checks no network,
/// moves no camera, saves nothing and falls back on nothing. A screen without a template leaves the scene empty.
/// </summary>
public sealed class TestScreenManagerMediator(IScreenModel screenModel) : Mediator<ScreenManager>
{
    readonly List<SceneObject> _panels = [];
    SceneObject? _currentScreen;

    protected override void OnRegister()
    {
        Listen<GameElement>(Context, ScreenEvent.ChangeScreen, OnChangeScreen);
        Listen<GameElement>(Context, ScreenEvent.OpenPanel, OnOpenPanel);
        Listen(Context, ScreenEvent.ShowLoader, OnShowLoader);
        Listen(Context, ScreenEvent.HideLoader, OnHideLoader);
    }

    void OnShowLoader() => View.ShowLoader();

    void OnHideLoader() => View.HideLoader();

    void OnChangeScreen(GameElement screen)
    {
        if (screen == screenModel.Current)
            return;

        Log.Message($"Changing screen to (pre> {screenModel.Previous}):{screen}");
        if (screen == GameElement.Back)
        {
            Dispatch(ScreenEvent.ChangeScreen, screenModel.Previous);
            return;
        }

        CleanUp();
        if (ScreenManager.FindTemplate(screen) is not { } template)
            return;

        // The model changes first: a screen may ask for another, or open a panel, as it registers.
        var built = template.Build();
        _currentScreen = built;
        if (screenModel.Current != GameElement.LoadingScreen)
            screenModel.Previous = screenModel.Current;
        screenModel.Current = screen;
        built.MoveUnder(View.ScreenContainer);
        built.Transform.LocalScale = Vector3.One;
    }

    void CleanUp()
    {
        View.HideLoader();
        _panels.ForEach(panel => panel.Destroy());
        _panels.Clear();
        _currentScreen?.Destroy();
        _currentScreen = null;
    }

    void OnOpenPanel(GameElement panel)
    {
        if (ScreenManager.FindTemplate(panel) is not { } template)
            return;
        var built = template.Create(View.PanelContainer);
        built.Transform.LocalScale = Vector3.One;
        _panels.Add(built);
    }
}
