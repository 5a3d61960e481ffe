namespace Vellorun.Game.ScreenScenes.Frame;

/// <summary>Puts the garage's room behind the hub, as in the game, with every car ready to stand on its turntable.</summary>
public sealed class OpenGarageRoomCommand(ISceneModel sceneModel) : Command
{
    public override void Execute()
    {
        Dispatch(GameEvent.LoadAllCars);
        sceneModel.LoadScene(SceneNames.Garage, SceneLayer.Middle);
    }
}
