/*
 * Drives a car along a laid road and reads what its effects hold: the rate of each rear dust
 * emitter, the place of the engine's sound and the wheel materials that the camera's effects were
 * given. Both tests lay the road with StartOn and hold W first, since they look at a car under
 * way.
 */
using Vellorun.Game.App.Effects;
using Vellorun.Game.Tests.Level;
using Vellorun.Game.Vehicle.Behaviours;

namespace Vellorun.Game.Tests.Vehicle;

/// <summary>What the car shows and sounds like as it is driven.</summary>
public sealed class CarEffectsTests : RoadTest
{
    /// <summary>
    /// With wheel 0 lifted both emitters must still run; with wheel 1 lifted only the right one
    /// may.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, true, false)]
    public void A_rear_wheel_in_the_air_leaves_the_dust_to_the_wheel_on_the_road_that_comes_after_it(int lifted, bool rightDust, bool leftDust)
    {
        StartOn("1_1", "1_1", "1_1");
        Game.Hold(Key.W);
        Game.Until(() => Car.speed > 6, "some speed");

        // The right rear wheel (0) or the left (1) lifted clear of the road, as on a kerb.
        var dust = Game.Car!.Get<CarParticleManager>();
        var wheel = dust.wheelColliders[lifted];
        wheel.Transform.LocalPosition += Vector3.UnitY * 2;
        // Frames have to pass before the wheel's contact and the dust rates show the move.
        Game.Wait(0.1f);
        Assert.False(wheel.IsGrounded);
        Assert.Equal((rightDust, leftDust), (dust.rightRearParticle.Rate > 0, dust.leftRearParticle.Rate > 0));
    }

    [Fact]
    public void Driven_the_engine_is_heard_from_the_camera_and_the_speed_effects_know_the_four_wheels()
    {
        StartOn("1_1", "1_1");
        Game.Hold(Key.W);
        Game.Wait(1);
        var camera = Camera.Main!;
        var voice = Game.Car!.Get<VehicleAudio>().newEngineSound;
        Assert.True(Vector3.Distance(voice.Transform.Position, camera.Transform.Position) < 0.5f);

        var effects = camera.Get<PostProcessEffects>();
        var treads = Car.wheels.Take(4).Select(wheel => wheel.wheelTransform!.Owner.FindBelow<MeshVisual>()!.Material);
        // The sequences are compared in order, so wheelMaterial1 must belong to the first wheel.
        Assert.Equal(treads, [effects.wheelMaterial1, effects.wheelMaterial2, effects.wheelMaterial3, effects.wheelMaterial4]);
    }
}
