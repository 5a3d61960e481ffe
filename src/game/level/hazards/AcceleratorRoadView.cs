namespace Vellorun.Game.Level.Hazards;

/// <summary>A strip that kicks the car forward, once for each of its colliders.</summary>
public sealed class AcceleratorRoadView : View
{
    const float Impulse = 3600;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Parent?.Parent?.Find<RigidBody>() is { } body)
            body.Kick(body.Transform.Forward * Impulse);
    }
}

public sealed class AcceleratorRoadMediator : Mediator<AcceleratorRoadView>;
