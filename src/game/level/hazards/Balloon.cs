using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Level.Hazards;

/// <summary>Drops a splash on the road whenever its clip says so.</summary>
public sealed class Balloon : Component
{
    const float SecondsToOpen = 0.3f, DropDistance = 2;

    static readonly Quaternion fallingPose = Rotations.FromEuler(-90, 0, 0);

    /// <summary>The one drop, which is used again and again until a car bursts it.</summary>
    public required SceneObject DropTemplate { get; init; }

    public required ClipPlayer Cap { get; init; }

    public void Drop()
    {
        Cap.Play();
        StartRoutine(LetGo());
    }

    IEnumerator<Wait> LetGo()
    {
        yield return Wait.Seconds(SecondsToOpen);
        if (!DropTemplate.IsAlive)
            yield break;

        DropTemplate.Transform.SetPose(Transform.Position + DropTemplate.Transform.Up * DropDistance, fallingPose);
        var body = DropTemplate.Get<RigidBody>();
        (body.Kinematic, body.Velocity) = (false, Vector3.Zero);
        DropTemplate.Active = true;
    }
}

/// <summary>Bursts on the car, or leaves a slippery mark on whatever else it lands on.</summary>
public sealed class BalloonDrop : Component
{
    const float LongestFall = 10, MarkHeight = 0.1f;

    public required SceneObject MarkTemplate { get; init; }

    protected override void OnEnable() => StartRoutine(GiveUp());

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.IsPlayer)
        {
            Owner.Destroy();
            return;
        }

        // A road piece has its Z to the sky.
        var surface = contact.Other.Owner;
        MarkTemplate.MoveUnder(surface);
        MarkTemplate.Transform.SetLocalPose(surface.Transform.PointToLocal(contact.Point) with { Z = MarkHeight }, Quaternion.Identity);
        MarkTemplate.Active = true;
        Vanish();
    }

    IEnumerator<Wait> GiveUp()
    {
        yield return Wait.Seconds(LongestFall);
        Vanish();
    }

    void Vanish() => (Owner.Active, Get<RigidBody>().Kinematic) = (false, false);
}

public enum BalloonMarkEvent { Slip, Left }

/// <summary>A puddle that lasts a few seconds, or until the car has run through it. The car slides while it is on it.</summary>
public sealed class BalloonMark : View
{
    const float SecondsToDry = 3;

    // The car's colliders that are in the puddle.
    int _carParts;

    public float Drag { get; init; } = 2;
    public float Grip { get; init; } = 0.4f;

    public bool IsUnderTheCar => _carParts > 0;

    protected override void OnEnable()
    {
        _carParts = 0;
        StartRoutine(Dry());
    }

    protected override void OnDisable()
    {
        if (IsUnderTheCar)
            Raise(BalloonMarkEvent.Left);
        _carParts = 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer && _carParts++ == 0)
            Raise(BalloonMarkEvent.Slip);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.IsPlayer || !IsUnderTheCar || --_carParts > 0)
            return;
        Raise(BalloonMarkEvent.Left);
        Owner.Active = false;
    }

    // It does not dry under the car.
    IEnumerator<Wait> Dry()
    {
        yield return Wait.Seconds(SecondsToDry);
        while (IsUnderTheCar)
            yield return Wait.Frame;
        Owner.Active = false;
    }
}

/// <summary>Takes the car's grip away for as long as it is on the puddle.</summary>
public sealed class BalloonMarkMediator(IVehicleModel vehicleModel) : Mediator<BalloonMark>
{
    protected override void OnRegister()
    {
        Listen(View, BalloonMarkEvent.Slip, () => Slide(View.Drag, View.Grip));
        Listen(View, BalloonMarkEvent.Left, () => Slide(0, 1));
    }

    void Slide(float drag, float grip)
    {
        (vehicleModel.DragAmount, vehicleModel.GripAmount) = (drag, grip);
        if (vehicleModel.Vehicle?.Find<VehicleController>() is { } car)
            (car.slipDrag, car.slipGrip) = (drag, grip);
    }
}
