/*
 * Turns screen and panel requests from the context into objects on the canvas. ChangeScreen
 * filters a request; TryShow clears the canvas, builds the replacement and records it in the
 * screen model, whose Current and Previous decide what counts as a repeat and where Back leads.
 * Panels are not recorded in the model, only listed here until the next screen sweeps them away.
 */
namespace Vellorun.Game.App.Screens;

/// <summary>Shows one screen at a time and any number of panels over it, and saves when the program ends.</summary>
public sealed class ScreenManagerMediator(IScreenModel screenModel, INetConnectionService netConnectionService) : Mediator<ScreenManager>
{
    readonly List<SceneObject> _panels = [];
    SceneObject? _currentScreen;

    protected override void OnRegister()
    {
        screenModel.Canvas = Find<Canvas>();
        Listen<GameElement>(Context, ScreenEvent.ChangeScreen, ChangeScreen);
        Listen<GameElement>(Context, ScreenEvent.OpenPanel, OpenPanel);
        Listen(Context, ScreenEvent.ShowLoader, View.ShowLoader);
        Listen(Context, ScreenEvent.HideLoader, View.HideLoader);
    }

    protected override void OnQuit() => Dispatch(GameEvent.SaveGame);

    void ChangeScreen(GameElement screen)
    {
        // A repeated request stops before anything is cleared, so open panels stay.
        if (screen == screenModel.Current)
            return;

        // Back is only a request for Previous: from the level back to the garage makes the level
        // Previous, so a second Back returns there.
        if (screen == GameElement.Back)
        {
            Dispatch(ScreenEvent.ChangeScreen, screenModel.Previous);
            return;
        }

        if (screen is not (GameElement.PauseScreen or GameElement.FailScreen or GameElement.ContinuePanel))
            netConnectionService.Check();
        // The old screen is already destroyed when a build fails, but Current still names it, so
        // it is built anew.
        if (!TryShow(screen))
            TryShow(screenModel.Current);
    }

    bool TryShow(GameElement screen)
    {
        ClearAway();
        View.PrepareFor(screen);
        if (Build(screen) is not { } built)
            return false;

        // Loading is never remembered: garage, loading, level leaves the garage as Previous.
        if (screenModel.Current != GameElement.LoadingScreen)
            screenModel.Previous = screenModel.Current;
        screenModel.Current = screen;

        // Last, because a screen may ask for another, or open a panel, as it registers.
        _currentScreen = built;
        built.MoveUnder(View.ScreenContainer);
        return true;
    }

    SceneObject? Build(GameElement screen)
    {
        try
        {
            return (View.GetScreen(screen) ?? ScreenManager.FindTemplate(screen))?.Build();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return null;
        }
    }

    void ClearAway()
    {
        View.HideLoader();
        _panels.ForEach(panel => panel.Destroy());
        _panels.Clear();
        _currentScreen?.Destroy();
    }

    void OpenPanel(GameElement panel)
    {
        if (ScreenManager.FindTemplate(panel) is { } template)
            _panels.Add(template.Create(View.PanelContainer));
    }
}
