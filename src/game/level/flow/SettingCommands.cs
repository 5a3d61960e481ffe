namespace Vellorun.Game.Level.Flow;

/// <summary>Switches between the chase camera and the one that the player turns.</summary>
public sealed class ChangeCameraCommand(IVehicleModel vehicleModel, IPlayerModel playerModel) : Command
{
    public override void Execute()
    {
        vehicleModel.CameraMode = vehicleModel.CameraMode == CameraMode.Top ? CameraMode.Follow : CameraMode.Top;
        vehicleModel.SetCamera(vehicleModel.CameraMode);
        playerModel.Settings.CameraMode = vehicleModel.CameraMode;
    }
}

/// <summary>Applies and saves the player's choice of whether the camera swings round in reverse.</summary>
public sealed class SetReverseCameraCommand(IVehicleModel vehicleModel, IPlayerModel playerModel) : Command
{
    public override void Execute()
    {
        vehicleModel.SetReverseCamera(playerModel.Settings.IsReverseCameraOn);
        Dispatch(GameEvent.SaveGame);
    }
}

/// <summary>Cars use no fuel, so there is nothing to buy, and no context binds this.</summary>
public sealed class BuyFuelCommand : Command
{
    public override void Execute() { }
}
