using Vellorun.Game.Vehicle.Behaviours;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Level;

/// <summary>Short ways to the player's car, for the rules of a run. They are only used while there is one.</summary>
public static class PlayersCar
{
    extension(Collider collider)
    {
        public bool IsPlayer => collider.Owner.Tag == Tags.Player;
    }

    extension(IVehicleModel vehicleModel)
    {
        public VehicleController Controller => vehicleModel.Vehicle!.Get<VehicleController>();

        public void SilenceCar()
        {
            var audio = vehicleModel.Vehicle!.Get<VehicleAudio>();
            audio.Enabled = false;
            audio.Silence();
        }
    }
}
