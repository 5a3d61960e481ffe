using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Level.Hazards;

/// <summary>Gives a car that comes into its trigger one slight nudge to the road's right.</summary>
public sealed class DrivingAssistController : Component
{
    const float Force = 10;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer)
            other.Owner.FindBelow<RigidBody>()?.Push(Transform.Right * Force);
    }
}

/// <summary>A guard at the road's edge, which eases the throttle and pushes the car back for as long as it stays there.</summary>
public sealed class DrivingAssistControllerView : View
{
    const float force = 1000;
    const float Throttle = 0.4f;

    RigidBody? vehicleBody;
    VehicleController? vehicleController;

    public bool leftSide { get; init; }

    [Inject] IVehicleModel vehicleModel { get; set; } = null!;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsPlayer || vehicleModel.Vehicle is not { } car)
            return;

        vehicleBody ??= car.Get<RigidBody>();
        vehicleController ??= car.Get<VehicleController>();
        // Across the road, whichever way the road has turned.
        vehicleBody.Push(Transform.Right * (leftSide ? force : -force), Transform.Position);
        vehicleController.throttleInput = Throttle;
    }
}

public sealed class DrivingAssistControllerMediator : Mediator<DrivingAssistControllerView>;
