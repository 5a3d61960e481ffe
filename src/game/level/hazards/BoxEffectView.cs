namespace Vellorun.Game.Level.Hazards;

/// <summary>Keeps a stack of boxes standing until the car is about to hit it.</summary>
public sealed class BoxEffectView : View
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer)
            return;
        foreach (var box in Owner.AllBelow<RigidBody>())
            box.Locks = MotionLocks.None;
    }
}

public sealed class BoxEffectMediator : Mediator<BoxEffectView>;
