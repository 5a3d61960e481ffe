/*
 * Gives the pause screen's buttons one way out: LeaveOn plays the click, runs the button's choice
 * and then destroys the screen, but ignores clicks while an ad has made it deaf. Resume only
 * requests the countdown and leaves the clock's scale alone. Registering cancels a countdown still
 * running and turns the speed effects off.
 */
using Vellorun.Game.App.Effects;

namespace Vellorun.Game.Level.Pause;

public sealed class PauseScreenMediator(IGameModel gameModel) : Mediator<PauseScreenView>
{
    const float SecondsDeafAfterAnAd = 1;

    bool _interactive = true;

    public void OnAdOpening()
    {
        _interactive = false;
        Tween.After(this, SecondsDeafAfterAnAd, OnAdClosed);
    }

    public void OnAdClosed() => _interactive = true;

    protected override void OnRegister()
    {
        LeaveOn(PauseScreenEvent.Resume, () => Dispatch(TimerEvents.RequestRSGTimer));
        LeaveOn(PauseScreenEvent.Retry, Retry);
        LeaveOn(PauseScreenEvent.MainMenu, GoToGarage);
        LeaveOn(PauseScreenEvent.Settings, () => Dispatch(ScreenEvent.ChangeScreen, GameElement.SettingsScreen));

        Dispatch(TimerEvents.CancelRSGTimer);
        Dispatch(CarExhaustEvents.RequestImmediateExit);
        Dispatch(CarExhaustEvents.RequestStopExhaustAnim);
        Camera.Main?.Find<PostProcessEffects>()?.DisableEffects();
    }

    void LeaveOn(PauseScreenEvent button, Action choice) => Listen(View, button, () =>
    {
        if (!_interactive)
            return;
        Dispatch(GameEvent.PlayAudio, AudioClipType.Click);
        choice();
        Owner.Destroy();
    });

    void Retry()
    {
        Dispatch(GameEvent.LogLevelRestartCommand);
        // Cleared before LoadLevel goes out, so that whatever answers it finds no checkpoint.
        gameModel.LastCheckPoint = null;
        Dispatch(GameEvent.LoadLevel);
    }

    void GoToGarage()
    {
        // PauseCommand set the scale to 0, so time is set running again before the garage is asked
        // for.
        Clock.Scale = 1;
        Dispatch(GameEvent.LogQuitMainMenu);
        Dispatch(GameEvent.LoadGarage);
        gameModel.ForgetCheckPoint();
    }
}
