namespace Vellorun.Game.Level.Props;

// Props that show, hide or play something.

/// <summary>Shows things when the car touches it.</summary>
public sealed class SetActiveAfterTrigger : Component
{
    public required SceneObject[] ObjectsToShow { get; init; }

    protected override void OnContact(Contact contact) => OnTriggerEnter(contact.Other);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer)
            return;
        foreach (var shown in ObjectsToShow.Where(shown => shown.IsAlive))
            shown.Active = true;
    }
}

/// <summary>Plays an effect when anything enters its trigger.</summary>
public sealed class OnHitPlay : Component
{
    public required ParticleEmitter OnHitVfx { get; init; }

    protected override void OnTriggerEnter(Collider other) => OnHitVfx.Play();
}

/// <summary>Plays its object's sound when the car enters its trigger.</summary>
public sealed class PassingSound : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer)
            Get<SoundSource>().Play();
    }
}

/// <summary>Lets a clip's event play an effect.</summary>
public sealed class PlayParticleAnimation : Component
{
    public required ParticleEmitter Particles { get; init; }

    public void PlayParticles() => Particles.Play();
}

/// <summary>For what only a level's maker should see.</summary>
public sealed class ObjectHider : Component
{
    protected override void OnStart() => Owner.Active = false;
}

/// <summary>Hides a mountain's clouds everywhere but in a level.</summary>
public sealed class DagBulutuToggler : Component
{
    public required SceneObject[] DagBulutlari { get; init; }

    protected override void OnStart()
    {
        if (Stage.ActiveScene.Name == SceneNames.Level)
            return;
        foreach (var cloud in DagBulutlari)
            cloud.Active = false;
    }
}

/// <summary>Strews a few stones over the first metres of a road.</summary>
public sealed class RandomRocks : Component
{
    const float HalfWidth = 1.6f, Length = 4;

    public required Template[] Templates { get; init; }

    protected override void OnCreate()
    {
        for (var left = Dice.Roll(4, 10); left > 0; left--)
        {
            Dice.Pick(Templates).Build().At(Dice.Between(-HalfWidth, HalfWidth), Dice.Between(0, Length), 0)
                .Turned(Quaternion.Identity).Scaled(1).MoveUnder(Owner);
        }
    }
}

// Markers that a template may carry. They do nothing.
public sealed class PedalTouchFollower : Component;
public sealed class BuzBalonu : Component;
public sealed class CamurBalonu : Component;
public sealed class FollowerView : View;
public sealed class FollowerMediator : Mediator<FollowerView>;

/// <summary>Holds a sky's material for whoever wants it.</summary>
public sealed class SkyBox : Component
{
    public Material? SkyboxMaterial { get; set; }
}
