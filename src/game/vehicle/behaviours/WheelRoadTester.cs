using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Vehicle.Behaviours;

/// <summary>A trigger under the car, which lets it skid only while there is road beneath it.</summary>
public sealed class WheelRoadTester : Component
{
    public VehicleController? vehicleController { get; init; }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other) => vehicleController?.skidEnabled = true;

    protected override void OnTriggerExit(Collider other)
    {
        if (vehicleController is { } car)
            (car.skidEnabled, car.skidProgress) = (false, false);
    }
}
