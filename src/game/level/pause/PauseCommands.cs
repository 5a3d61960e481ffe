using Vellorun.Game.App.Effects;

namespace Vellorun.Game.Level.Pause;

/// <summary>Freezes the run behind the pause screen.</summary>
public sealed class PauseCommand(IGameModel gameModel, IVehicleModel vehicleModel) : Command
{
    public override void Execute()
    {
        vehicleModel.SilenceCar();
        gameModel.State = GameState.Pause;
        Clock.Scale = 0;
        Dispatch(ScreenEvent.ChangeScreen, GameElement.PauseScreen);
        Dispatch(GameEvent.SaveGame);
    }
}

/// <summary>Brings the HUD and the speed effects back. It is the countdown that sets the world going again.</summary>
public sealed class ResumeCommand(IScreenModel screenModel) : Command
{
    public override void Execute()
    {
        screenModel.HUDCounter = false;
        Camera.Main?.Find<PostProcessEffects>()?.EnableEffects();
        if (screenModel.Current != GameElement.HudScreen)
            Dispatch(ScreenEvent.ChangeScreen, GameElement.HudScreen);
    }
}
