/*
 * Checks the two fire jets of a car, first on each vehicle template as built, then through a whole
 * burn in a run. The second test accelerates until the jets light, brakes to a stop while
 * fireLocked still holds them lit, and waits for the lock to end.
 */
using Vellorun.Content;
using Vellorun.Content.Cars.Looks;
using Vellorun.Game.Vehicle.Behaviours;
using Vellorun.Game.Vehicle.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Vehicle;

/// <summary>The jets of fire behind a car under way.</summary>
public sealed class FireJetTests : GameTest
{
    [Fact]
    public void Every_car_has_two_jets_one_each_side_that_wait_unlit()
    {
        Start();
        foreach (var name in CarLook.Names)
        {
            var jets = GameContent.Catalogue.Bundle(AssetBundleNames.Vehicles).Find<Template>(name)!.Build().Get<CarFireController>();
            Assert.True(jets.fireLeft.LocalPosition.X < 0 && jets.fireRight.LocalPosition.X > 0, name);
            Assert.All([jets.fireLeft, jets.fireRight], jet => Assert.False(jet.Owner.Active, name));
        }
    }

    [Fact]
    public void The_jets_light_from_3_m_s_burn_at_least_2_s_and_die_down_when_the_car_slows()
    {
        Start(new PreparedProfile { Level = 2, Quality = 0 }).GoToStartLine();
        var car = Game.Get<IVehicleModel>().Vehicle!;
        var (jets, controller) = (car.Get<CarFireController>(), car.Get<VehicleController>());
        Game.Hold(Key.W);
        Game.Until(() => jets.fireLeft.Owner.Active, "the jets");
        // Read on the frame that first shows a lit jet, so the 0.5 above 3 leaves room for the
        // speed gained in that frame.
        Assert.InRange(car.Get<RigidBody>().LocalVelocity.Z, 3, 3.5f);
        Game.Wait(0.3f);
        Assert.All([jets.fireLeft, jets.fireRight], jet => Assert.Equal((true, 0.65f), (jet.Owner.Active, jet.LocalScale.Z)));

        // Braked to a stop within the two seconds: they burn on until then.
        Game.Release(Key.W);
        Game.Hold(Key.S);
        Game.Until(() => controller.speed < 1, "a stop");
        Game.Release(Key.S);
        // Without this check a slow stop could outlast the lock, and the next line would then say
        // nothing about burning on.
        Assert.True(jets.fireLocked);
        Assert.True(jets.fireRight.Owner.Active);
        Game.Until(() => !jets.fireLocked, "the end of the lock");
        // The lock's end only lets the jets shrink; they need these frames to get down to 0.1 and
        // switch off.
        Game.Wait(0.3f);
        Assert.All([jets.fireLeft, jets.fireRight], jet => Assert.Equal((false, 0.1f), (jet.Owner.Active, jet.LocalScale.Z)));
    }
}
