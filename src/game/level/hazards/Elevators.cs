using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Level.Hazards;

/// <summary>Runs a lift for as long as the car is on it.</summary>
public sealed class ElevatorMover : View
{
    public required ClipPlayer elevatorAnimator { get; init; }
    public required string AnimationName { get; init; }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer && !elevatorAnimator.Plays(AnimationName))
            elevatorAnimator.Play(AnimationName);
    }
}

public sealed class EvelatorMediator : Mediator<ElevatorMover>;

/// <summary>
/// Makes the car stick to a sliding platform, and gives it back the grip that it came with. A platform boarded before the last
/// was left takes the sticky grip as the car's own, and so leaves it on the car if it is left last.
/// </summary>
public sealed class HorizontalElevatorView : View
{
    const float StickyFriction = 3, StickyResistance = 2;

    public float DefaultTireFriction { get; private set; }
    public float DefaultRollingResistance { get; private set; }

    [Inject] IVehicleModel VehicleModel { get; set; } = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (ControllerOf(other) is not { } car)
            return;
        (DefaultTireFriction, DefaultRollingResistance) = (car.tireFriction, car.rollingResistance);
        (car.tireFriction, car.rollingResistance) = (StickyFriction, StickyResistance);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (ControllerOf(other) is { } car)
            (car.tireFriction, car.rollingResistance) = (DefaultTireFriction, DefaultRollingResistance);
    }

    VehicleController? ControllerOf(Collider other) => other.IsPlayer ? VehicleModel.Vehicle?.Find<VehicleController>() : null;
}

public sealed class HorizontalElevatorMediator : Mediator<HorizontalElevatorView>;
