/*
 * Works the tuning panels as a player would, by buttons and sliders, and compares three places
 * that can differ: the panel's labels, the shared GameConfig values and the fields of the car in
 * the scene. Tests of a run begin with StartRun, which can add the object that makes the hud offer
 * the settings; the others start the CarTest scene. Part, Slider and Text find the settings
 * panel's pieces by name, so they need exactly one such panel to be open.
 */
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
    // In the car test there is no vehicle model's car, only the scene's.
    VehicleController Car => Game.Get<IVehicleModel>().Vehicle?.Get<VehicleController>() ?? Stage.All<VehicleController>().Single();

    [Fact]
    public void The_tuning_panels_read_well_in_every_language() => AssertReadsWellInEveryLanguage("tuning");

    [Fact]
    public void The_hud_offers_the_settings_only_in_a_scene_that_asks()
    {
        // The same test plays both cases, so the second start also shows that the button depends
        // on the scene and not on what ran before.
        StartRun(offered: false);
        Assert.DoesNotContain(Game.Buttons, button => button.Name == "VehicleSettingsButton");
        StartRun(offered: true);
        Game.UntilButton("VehicleSettingsButton");
    }

    [Fact]
    public void The_settings_open_on_the_tuning_values_and_a_slider_changes_the_value_but_not_the_car_being_driven()
    {
        StartRun(offered: true);
        var (ownTopSpeed, ownGrip) = (Car.maxSpeedForward, Car.tireFriction);
        // If the two were equal, the later checks could not tell the car's own top speed from the
        // tuning value.
        Assert.NotEqual(GameConfig.MaxSpeedForward, ownTopSpeed);
        Game.ClickWhenReady("VehicleSettingsButton");
        Game.Wait(0.5f);
        Assert.Equal(("10.0", "0.25", "15"), (Text("ButtonSensivity"), Text("WheelDamper"), Text("MaxSpeedForward")));
        // Some sliders hold a multiple of the value shown: 100 stands for 10.0 and 25 for 0.25,
        // while the top speed of 15 is held as it is.
        Assert.Equal((100, 25, 15), (Slider("ButtonSensivity").Value, Slider("WheelDamper").Value, Slider("MaxSpeedForward").Value));

        // The names that break the pattern are the panel's own.
        Assert.Equal(("500", "500", "1.00", "10,000"), (Part("DriveToMaxText").Get<Label>().Text, Part("BrakeToMaxText").Get<Label>().Text,
            Part("BrakeAssist").Get<Label>().Text, Part("JoingSpringText").Get<Label>().Text));
        Assert.All(["DriveToMaxSlip", "BrakeToMaxSlip", "BrakeAssistSlider", "JointSpringSlider"], name => Assert.NotNull(Part(name).Find<Slider>()));

        // The tyre friction slider is on the second page, which has to be shown before it can be
        // pressed.
        Game.ClickWhenReady("Page2Button");
        PressSlider("TireFriction", 0.75f);
        Assert.InRange(GameConfig.TireFriction, 2.6f, 3.6f);
        // The starting value of 3 lies inside the range above, so only this line proves that the
        // press changed it.
        Assert.NotEqual(3, GameConfig.TireFriction);
        Assert.Equal(GameConfig.TireFriction.ToString("0.00", CultureInfo.InvariantCulture), Text("TireFriction"));

        Game.ClickWhenReady("Page1Button");
        PressSlider("MaxSpeedForward", 0);
        // The left end of the slider is its minimum, 5, and not 0.
        Assert.Equal(5, GameConfig.MaxSpeedForward);
        Assert.Equal((ownTopSpeed, ownGrip), (Car.maxSpeedForward, Car.tireFriction));
        Game.Click("CloseButton");
        Game.Hold(Key.W);
        Game.Wait(5);
        // Passing 8 m/s rules out that the car took the 5 just set as its limit.
        Assert.True(Car.speed > 8, $"The car keeps its own top speed, yet goes {Car.speed} m/s.");
    }

    [Fact]
    public void The_physics_presets_of_the_car_test_move_the_centre_of_mass_and_start_the_car_again()
    {
        Start("CarTest").Wait(0.5f);
        var selector = Stage.All<PhysicsSelector>().Single();
        Assert.True(selector.isHidden);
        Assert.False(selector.UIGroups.Single().Active);
        // The state before any preset, from which the changes below are told.
        Assert.Equal((CenterOfMassMode.Parametric, -0.5f, 1f), (Car.centerOfMassMode, Car.centerOfMassHeightOffset, Car.antiRoll));

        Game.ClickWhenReady("PhysicsToggle");
        Game.ClickWhenReady("Physics1Button");
        Assert.Equal(0.5f, Car.antiRoll);
        Game.ClickWhenReady("Physics0Button");
        // Preset 0 differs from preset 1 in more than the anti-roll: it also takes the centre of
        // mass from a marker object in the scene, which the next line identifies by name.
        Assert.Equal((CenterOfMassMode.Transform, 0.1f, 0), (Car.centerOfMassMode, Car.antiRoll, selector.currentPhysIndex));
        Assert.Equal(PhysicsSelector.MassMarkerName, Car.centerOfMassTransform!.Owner.Name);
        Game.Hold(Key.W);
        Game.Wait(2);
        Assert.True(Car.speed > 3, $"The car does not drive after its restart: {Car.speed} m/s.");
    }

    [Fact]
    public void Preset_0_without_its_marker_changes_nothing_and_says_why()
    {
        StartRun(offered: false);
        // The panel is placed by hand in an ordinary run, where the marker that preset 0 looks for
        // is absent.
        var selector = Place<PhysicsSelector>(TuningPanels.Physics);
        selector.ChangePhysics(0);
        // Both the mode and the index stay as they were: 2 is the preset in force before the call,
        // not the 0 that was asked for.
        Assert.Equal((CenterOfMassMode.Parametric, 2), (Car.centerOfMassMode, selector.currentPhysIndex));
        Assert.Contains(Game.Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains(PhysicsSelector.MassMarkerName, StringComparison.Ordinal));
    }

    [Fact]
    public void The_camera_settings_reach_the_cars_view_and_the_texture_buttons_pave_the_test_track()
    {
        Start("CarTest").Wait(0.5f);
        var changer = Stage.All<MaterialChanger>().Single();
        var view = Car.Get<VehicleViewConfig>();
        // The slider counts in tenths, so 55 becomes a distance of 5.5.
        changer.DefaultDistanceSlider.Value = 55;
        // Called directly, so the result does not hang on the slider announcing its new value.
        changer.SlidersUpdated();
        Assert.Equal((5.5f, "Default Distance (5.50)"), (view.defaultDistance, changer.DefaultDistanceLabel.Text));

        Game.ClickWhenReady("CameraToggle");
        // Besides resetting the view, the defaults must bring the labels back in step, which the
        // height label shows.
        Game.ClickWhenReady("DefaultsButton");
        Assert.Equal((4, 2.7f, 3, 2.25f), (view.defaultDistance, view.defaultHeight, view.nosDistance, view.nosHeight));
        Assert.Equal("Nos Height (2.25)", changer.NosHeightLabel.Text);

        // The material is fetched once and kept, so the checks also require that the buttons
        // change the picture on this very material and do not swap in another.
        var lane = Stage.FindNamed("TestLane")!.Get<MeshVisual>().Material;
        Game.ClickWhenReady("Texture2Button");
        Assert.Same(changer.YolTex[2], lane.Picture);
        Game.ClickWhenReady("Texture0Button");
        Assert.Same(changer.YolTex[0], lane.Picture);
    }

    void StartRun(bool offered)
    {
        Start(new PreparedProfile { Level = 2, Quality = 0 });
        // The offer goes into the main scene before the run is entered, so that it is already
        // there when the hud appears.
        if (offered)
            Stage.FindScene(GameSession.MainScene)!.Add(new SceneObject("TestScene", new VehicleSettingsOffer()));
        Game.GoToStartLine();
        Game.Wait(0.5f);
    }

    T Place<T>(string path) where T : Component
    {
        // ScreenContainer must exist, so a run has to be started first. The short wait lets the
        // new panel go through its first frames before it is used.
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
        // Takes a point at half the slider's height, with along giving the share of its width.
        // Flipped then turns this screen point into the coordinates that Click expects.
        var area = Pane.Of(Part(name + "Slider")).ScreenArea;
        Game.Click(GameSession.Flipped(area.PointAt(new(along, 0.5f))));
    }
}
