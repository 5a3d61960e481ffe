using Vellorun.Content.Sounds;
using Vellorun.Game.Level.Checkpoint;
using Vellorun.Game.Level.Failure;
using Vellorun.Game.Level.Ghost;
using Vellorun.Game.Level.Pickups;
using Vellorun.Game.Vehicle.Behaviours;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Content.Level;

/// <summary>What a car carries for the sake of a run: the ghost's recorder, the explosion, and the effects of pick-ups and respawning.</summary>
static class RunGear
{
    const float TyreMass = 36;

    // The sensor reaches a little beyond the body, so that a solid hazard sets it off before it stops the car.
    const float SensorReach = 0.15f;

    static readonly Clip blink = new Clip("Respawn", 1.5f)
        .Value("", static (body, beats) => body.Parent!.Get<RespawnEffectView>().MeshRoot.Active = beats % 1 < 0.7f, Ease.Linear, (0, 0), (1.5f, 6));

    /// <summary>Fits a finished car, whose child 1 is its visible body.</summary>
    public static SceneObject Fitted(SceneObject car, BoxCollider shell)
    {
        var sparks = new CollectibleVfxView { CoinVfx = Effects.Sparks(PickUpModels.Gold), FixItemVfx = Effects.Sparks(PickUpModels.Green) };
        var respawn = new RespawnEffectView { MeshRoot = car.Children[1], RespawnAnimation = new(blink) };
        return car.With(new GhostCarView(), respawn).Holding(
            ExplosionSensor(car, shell),
            new SceneObject("Sparks", sparks.CoinVfx, sparks.FixItemVfx, new SoundSource(Sfx.Repair), sparks).At(shell.Centre + shell.Size * new Vector3(0, 0.4f, 0.4f)),
            new SceneObject("Respawn", respawn.RespawnAnimation));
    }

    static SceneObject ExplosionSensor(SceneObject car, BoxCollider shell)
    {
        var controller = car.Get<VehicleController>();
        var view = new VehicleExplosionView
        {
            BodyCollider = shell,
            ExplosionParticleRig = Effects.Explosion().At(shell.Centre),
            mRigidBody = car.Get<RigidBody>(),
            mVehicleAudio = car.Get<VehicleAudio>(),
            ExplosionSFX = new(Sfx.Explosion),
            Tyres = Array.ConvertAll(controller.wheels, ReadyToFly),
            WheelColliders = Array.ConvertAll(controller.wheels, wheel => wheel.wheelCollider),
            vehicleController = controller,
        };
        var trigger = new BoxCollider { IsTrigger = true, Size = shell.Size + new Vector3(2 * SensorReach), Centre = shell.Centre };
        return new SceneObject("ExplosionSensor", trigger, view.ExplosionSFX, view).OnLayer(Layers.ExplosionSensor).Holding(view.ExplosionParticleRig);
    }

    static SceneObject ReadyToFly(Wheel wheel) => wheel.wheelTransform!.Owner.OnLayer(Layers.Debris).With(
        new RigidBody { Enabled = false, Mass = TyreMass }, new SphereCollider { Enabled = false, Radius = wheel.wheelCollider.Radius });
}
