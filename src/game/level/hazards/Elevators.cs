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

/// <summary>Makes the car stick to a sliding platform. It gets its own values back when it has left every platform.</summary>
public sealed class HorizontalElevatorView : View
{
    const float StickyFriction = 3, StickyResistance = 2;

    public float DefaultTireFriction { get; private set; }
    public float DefaultRollingResistance { get; private set; }

    [Inject] IVehicleModel VehicleModel { get; set; } = null!;

    static List<HorizontalElevatorView> Boarded => PerHost.Instance<Platforms>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (ControllerOf(other) is not { } car)
            return;

        (DefaultTireFriction, DefaultRollingResistance) = Boarded is [var earlier, ..]
            ? (earlier.DefaultTireFriction, earlier.DefaultRollingResistance)
            : (car.tireFriction, car.rollingResistance);
        (car.tireFriction, car.rollingResistance) = (StickyFriction, StickyResistance);
        Boarded.Add(this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (ControllerOf(other) is { } car && Boarded.Remove(this) && Boarded.Count == 0)
            (car.tireFriction, car.rollingResistance) = (DefaultTireFriction, DefaultRollingResistance);
    }

    protected override void OnDestroy() => Boarded.RemoveAll(platform => platform == this);

    VehicleController? ControllerOf(Collider other) => other.IsPlayer ? VehicleModel.Vehicle?.Find<VehicleController>() : null;

    sealed class Platforms : List<HorizontalElevatorView>;
}

public sealed class HorizontalElevatorMediator : Mediator<HorizontalElevatorView>;
