using System.Globalization;
using Vellorun.Content.Level;
using Vellorun.Game.Vehicle.Cameras;
using Vellorun.Game.Vehicle.Driving;
using Vellorun.Game.Vehicle.Tuning;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Vehicle;

/// <summary>The developers' tuning panels, on the car of a real run.</summary>
public sealed class TuningTests : GameTest
{
    VehicleController Car => Game.Get<IVehicleModel>().Vehicle!.Get<VehicleController>();

    [Fact]
    public void The_hud_offers_the_settings_only_in_a_scene_that_asks()
    {
        StartRun(offered: false);
        Assert.DoesNotContain(Game.Buttons, button => button.Name == "VehicleSettingsButton");
        StartRun(offered: true);
        Assert.Contains(Game.Buttons, button => button.Name == "VehicleSettingsButton" && button.IsUsable);
    }

    [Fact]
    public void The_settings_open_on_the_cars_own_values_and_a_slider_changes_the_car_as_it_drives()
    {
        StartRun(offered: true);
        var ownTopSpeed = Car.maxSpeedForward;
        Game.ClickWhenReady("VehicleSettingsButton");
        Game.Wait(0.5f);
        Assert.Equal(("10.0", "0.25", ownTopSpeed.ToString("N0", CultureInfo.InvariantCulture)), (Text("ButtonSensivity"), Text("WheelDamper"), Text("MaxSpeedForward")));
        Assert.Equal((100, 25), (Slider("ButtonSensivity").Value, Slider("WheelDamper").Value));

        Game.ClickWhenReady("Page2Button");
        PressSlider("TireFriction", 0.75f);
        Assert.Equal(GameConfig.TireFriction, Car.tireFriction);
        Assert.Equal(GameConfig.TireFriction.ToString("0.00", CultureInfo.InvariantCulture), Text("TireFriction"));
        Assert.InRange(Car.tireFriction, 2.6f, 3.6f);

        Game.ClickWhenReady("Page1Button");
        PressSlider("MaxSpeedForward", 0);
        Assert.Equal((5, 5), (GameConfig.MaxSpeedForward, Car.maxSpeedForward));
        Game.Click("CloseButton");
        Game.Hold(Key.W);
        Game.Wait(5);
        Assert.InRange(Car.speed, 3, 5.3f);
    }

    [Fact]
    public void The_physics_presets_move_the_centre_of_mass_and_start_the_car_again()
    {
        StartRun(offered: false);
        var selector = Place<PhysicsSelector>(TuningPanels.Physics);
        Assert.True(selector.isHidden);
        Assert.False(selector.UIGroups.Single().Active);
        Assert.Equal((CenterOfMassMode.Parametric, -0.5f, 1f), (Car.centerOfMassMode, Car.centerOfMassHeightOffset, Car.antiRoll));

        selector.ChangePhysics(1);
        Assert.Equal(0.5f, Car.antiRoll);
        selector.ChangePhysics(0);
        Assert.Equal((CenterOfMassMode.Parametric, 1), (Car.centerOfMassMode, selector.currentPhysIndex));

        new SceneObject(PhysicsSelector.MassMarkerName).At(0, 0.2f, 0).MoveUnder(Car.Owner);
        selector.ChangePhysics(0);
        Assert.Equal((CenterOfMassMode.Transform, 0.1f), (Car.centerOfMassMode, Car.antiRoll));
        Game.Hold(Key.W);
        Game.Wait(2);
        Assert.True(Car.speed > 3, $"The car does not drive after its restart: {Car.speed} m/s.");
    }

    [Fact]
    public void The_camera_settings_reach_the_cars_view_and_a_texture_its_road()
    {
        StartRun(offered: false);
        var changer = Place<MaterialChanger>(TuningPanels.CameraAndRoad);
        var view = Game.Get<IVehicleModel>().Vehicle!.Get<VehicleViewConfig>();
        changer.DefaultDistanceSlider.Value = 55;
        changer.SlidersUpdated();
        Assert.Equal((5.5f, "Default Distance (5.50)"), (view.defaultDistance, changer.DefaultDistanceLabel.Text));

        changer.DefaultValues();
        Assert.Equal((4, 2.7f, 3, 2.25f), (view.defaultDistance, view.defaultHeight, view.nosDistance, view.nosHeight));
        Assert.Equal("Nos Height (2.25)", changer.NosHeightLabel.Text);

        changer.YolMat = new Material();
        changer.ChangeTexture(2);
        Assert.Same(changer.YolTex[2], changer.YolMat.Picture);
    }

    void StartRun(bool offered)
    {
        Start(new PreparedProfile { Level = 2, Quality = 0 });
        if (offered)
            Stage.FindScene(GameSession.MainScene)!.Add(new SceneObject("TestScene", new VehicleSettingsOffer()));
        Game.GoToStartLine();
        Game.Wait(0.5f);
    }

    T Place<T>(string path) where T : Component
    {
        var placed = Assets.Get<Template>(path).Create(Stage.FindNamed("ScreenContainer")!);
        Game.Wait(0.2f);
        return placed.Get<T>();
    }

    // The panel's pages that are not shown count too.
    static SceneObject Part(string name) => Stage.All<VehicleSettingsController>().Single().Owner.SelfAndBelow().Single(part => part.Name == name);

    static Slider Slider(string name) => Part(name + "Slider").Get<Slider>();

    static string Text(string name) => Part(name + "Text").Get<Label>().Text;

    /// <param name="along">From the left end, 0, to the right, 1.</param>
    void PressSlider(string name, float along)
    {
        var area = Pane.Of(Part(name + "Slider")).ScreenArea;
        Game.Click(GameSession.Flipped(area.PointAt(new(along, 0.5f))));
    }
}
