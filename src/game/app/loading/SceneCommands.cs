using Vellorun.Game.App.Effects;
using Vellorun.Game.Vehicle.Cameras;

namespace Vellorun.Game.App.Loading;

/// <summary>Goes to the garage, on the tab in the payload if there is one.</summary>
public sealed class LoadGarageCommand(ISceneModel sceneModel, IGameModel gameModel) : Command
{
    public override void Execute()
    {
        Dispatch(ScreenEvent.ChangeScreen, GameElement.LoadingScreen);
        sceneModel.GarageShopType = Payload as ShopType? ?? ShopType.Car;
        if (sceneModel.GarageLoaded)
        {
            Dispatch(ScreenEvent.ChangeScreen, GameElement.GarageScreen);
            return;
        }

        sceneModel.CarLoaded = false;
        sceneModel.EnvironmentLoaded = false;
        sceneModel.LastEnvironment = "";
        gameModel.State = GameState.NotStarted;
        gameModel.ForgetCheckPoint();
        sceneModel.LoadScene(SceneNames.Garage, SceneLayer.Middle);
        sceneModel.Clear(SceneLayer.Background);
    }
}

/// <summary>Loads the level scene, or loads it again, for the current level.</summary>
public sealed class LoadLevelCommand(ISceneModel sceneModel, IGameModel gameModel, ILevelModel levelModel, IScreenModel screenModel)
    : Command
{
    public override void Execute()
    {
        Dispatch(ScreenEvent.ChangeScreen, GameElement.LoadingScreen);
        if (sceneModel.LevelLoading)
            return;

        sceneModel.LevelLoading = true;
        screenModel.LoadLevel = false;
        Camera.Main?.Find<FailCameraController>()?.DestroyRewindEffect();
        Camera.Main?.Find<PostProcessEffects>()?.EnableEffects();
        Controls.MultiTouch = true;
        sceneModel.LoadScene(SceneNames.Level, SceneLayer.Middle, reload: true);
        gameModel.State = GameState.Ready;

        // The surroundings are built with the level, and tell when they are in place; this only marks a change of land.
        var environment = levelModel.CurrentLevel?.Enviroment ?? "";
        if (sceneModel.LastEnvironment != environment)
            (sceneModel.EnvironmentLoaded, sceneModel.LastEnvironment) = (true, environment);
    }
}
