namespace Vellorun.Game.ScreenScenes.Frame;

/// <summary>Puts the garage's room behind the screen, as in the game, with every car ready to stand on its turntable.</summary>
public sealed class OpenGarageRoomCommand(ISceneModel sceneModel, IVehicleModel vehicleModel) : Command
{
    public override void Execute()
    {
        // The room shows the catalogue's current car, so the catalogue must be there before the room asks for it.
        if (vehicleModel.GetVehicleById(TestCar.Id) is null)
            vehicleModel.LoadData("CarData");
        Dispatch(GameEvent.LoadAllCars);
        sceneModel.LoadScene(SceneNames.Garage, SceneLayer.Middle);
    }
}
