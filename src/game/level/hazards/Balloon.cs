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

public enum BalloonMarkEvent { Slip }

/// <summary>A puddle that lasts a few seconds, or until the car runs through it.</summary>
public sealed class BalloonMark : View
{
    const float SecondsToDry = 3;

    public float Drag { get; init; } = 2;
    public float Grip { get; init; } = 0.4f;

    protected override void OnEnable() => StartRoutine(Dry());

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer)
            return;
        Raise(BalloonMarkEvent.Slip);
        Owner.Active = false;
    }

    IEnumerator<Wait> Dry()
    {
        yield return Wait.Seconds(SecondsToDry);
        Owner.Active = false;
    }
}

public sealed class BalloonMarkMediator(IVehicleModel vehicleModel) : Mediator<BalloonMark>
{
    protected override void OnRegister() =>
        Listen(View, BalloonMarkEvent.Slip, () => (vehicleModel.DragAmount, vehicleModel.GripAmount) = (View.Drag, View.Grip));
}
