/*
 * Plays the garage with simulated clicks, drags and waits, then reads the camera's position, field
 * of view and controller state to see where it ended up. Each test but the first begins with
 * Settle, which waits out the opening zoom so that later readings start from the resting orbit.
 * Orbit and the properties built on it look at the live scene on every read, so a value needed for
 * comparison is stored before the camera moves. The waits decide which stage of a flight or blink
 * is being checked.
 */
using Vellorun.Game.Garage.Cameras;
using Vellorun.Game.Vehicle.Behaviours;
using Vellorun.Game.Vehicle.Cameras;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Garage;

/// <summary>The garage's camera as the player moves it, and as the shops move it.</summary>
public sealed class GarageCameraTests : GameTest
{
    /// <summary>
    /// Single throws unless exactly one controller is on the stage, so read this only while the
    /// garage is up.
    /// </summary>
    GarageCameraController Orbit => Stage.All<GarageCameraController>().Single();
    Transform Eye => Orbit.garageCamera.Transform;
    /// <summary>
    /// Measured against the adapter's own default, so 0 means that the zoom is over, whatever that
    /// default is.
    /// </summary>
    float Widening => Orbit.garageCamera.FieldOfView - Orbit.garageCamera.Get<CameraAspectRatioAdapter>().defaultFieldOfView;

    /// <summary>Degrees around the car, from above.</summary>
    float Bearing => float.RadiansToDegrees(MathF.Atan2(Eye.Position.X - Orbit.target.Position.X, Eye.Position.Z - Orbit.target.Position.Z));

    /// <summary>
    /// Three readings follow the zoom: at least 40 degrees too wide at the start, at most 30 after
    /// 3.5 s, and none left after 5.5 s.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_garage_opens_with_a_zoom_that_the_player_sees(bool isNewPlayer)
    {
        // Settle would wait out the very zoom that is checked here, so the game is started
        // directly.
        Start(isNewPlayer ? new PreparedProfile() : new PreparedProfile { Level = 4, Quality = 2 });
        Game.UntilScreen(GameElement.GarageScreen);
        Assert.InRange(Widening, 40, 45);
        Game.Wait(3.5f);
        Assert.InRange(Widening, 5, 30);
        Game.Wait(2);
        Assert.Equal(0, Widening, 0.01f);
    }

    /// <summary>
    /// Both drags are level and at least 500 long; what differs is the height, 360 over the room
    /// and 652 over the tabs.
    /// </summary>
    [Theory]
    [InlineData(400, 360, 900, 360, true)]
    [InlineData(300, 652, 900, 652, false)]
    public void A_drag_over_the_room_swings_the_camera_and_one_over_the_tabs_does_not(float x1, float y1, float x2, float y2, bool swings)
    {
        Settle();
        var before = Bearing;
        Game.Drag(new(x1, y1), new(x2, y2));
        Game.Wait(3);
        Assert.Equal(swings, MathF.Abs(Bearing - before) > 30);
        // Only X and Z count, so this is the level distance: a drag may turn the camera around the
        // car but not move it off its circle.
        Assert.Equal(Orbit.radius, Vector2.Distance(new(Eye.Position.X, Eye.Position.Z), new(Orbit.target.Position.X, Orbit.target.Position.Z)), 0.7f);
    }

    [Fact]
    public void A_part_focus_looks_at_that_part_and_the_tab_closing_brings_the_camera_back()
    {
        Settle();
        var orbit = Eye.Position;
        Game.ClickWhenReady("VinylTab");
        Game.ClickWhenReady("Part_DoorL");
        Game.Wait(1.5f);
        var door = Game.Car!.AllBelow<MeshVisual>().Single(visual => visual.Owner.Name == "DoorLVinyl").Owner;
        Assert.False(Orbit.standartMode);
        // The dot product is the distance times the cosine of the angle off the view's axis, so
        // 0.95 allows the door about 18 degrees from the centre.
        Assert.True(Vector3.Dot(Eye.Forward, door.Transform.Position - Eye.Position) > 0.95f * Vector3.Distance(door.Transform.Position, Eye.Position));

        Game.Click("CarTab");
        Game.Wait(1.5f);
        Assert.True(Orbit.standartMode);
        Assert.True(Vector3.Distance(orbit, Eye.Position) < 1.5f, $"The camera came back to {Eye.Position}, not {orbit}.");
    }

    [Fact]
    public void A_part_chosen_while_the_camera_flies_back_from_another_still_brings_it_back_to_the_orbit()
    {
        Settle();
        var orbit = Eye.Position;
        Game.ClickWhenReady("VinylTab");
        Game.ClickWhenReady("Part_Hood");
        Game.Wait(1.5f);
        Game.Click("VinylBackButton");
        Game.Wait(0.3f);
        // The roof is picked 0.3 s into the flight back, so the place where the camera is at that
        // moment is not the orbit to return to.
        Game.ClickWhenReady("Part_Roof");
        Game.Wait(1.5f);

        // Just before the orbit takes over again, the flight back has reached it, so that nothing jumps.
        Game.Click("CarTab");
        Game.Wait(0.95f);
        Assert.False(Orbit.standartMode);
        Assert.True(Vector3.Distance(orbit, Eye.Position) < 1, $"The camera flew back to {Eye.Position}, not {orbit}.");
    }

    [Fact]
    public void The_lamps_at_the_end_that_comes_into_view_blink_once_and_glow()
    {
        Settle();
        // Sent before Face sets the yaw by hand, so that the controller does not steer the camera
        // meanwhile.
        Game.Get<Dispatcher>().Dispatch(GameEvent.LockGarageCamera);
        var lamps = Game.Car!.AllBelow<CarLights>().Single();
        bool Front() => lamps.FrontLightModel!.Active;
        bool Back() => lamps.RedLightModel!.Active;
        void Face(float yaw)
        {
            Eye.LocalEuler = Eye.LocalEuler with { Y = yaw };
            // This wait counts towards the lamps' timing: a check 0.25 s after Face comes 0.35 s
            // after the turn.
            Game.Wait(0.1f);
        }

        Face(90);
        Assert.False(Front() || Back());

        // 350 degrees is 10 from the back; 200 is 160 from it, still the side.
        Face(350);
        Assert.True(Back() && !Front());
        Face(200);
        Assert.False(Back());

        // From the side to the front, the lamps wait a moment, blink, and glow; staying there starts no second glow.
        Face(170);
        // Counted from the turn, the lamps are dark at 0.1 s, lit at 0.35 s and dark again at 2.65
        // s.
        Assert.False(Front());
        Game.Wait(0.25f);
        Assert.True(Front());
        Game.Wait(2.3f);
        Assert.False(Front());

        // Straight from the front to the back, without passing the side, lights nothing.
        Face(10);
        // Longer than the 0.35 s after which the lamps were lit above, so darkness here is not
        // just the delay.
        Game.Wait(0.5f);
        Assert.False(Front() || Back());

        // Closing the paint tab stops every tween there is, and must not leave a glow lit for good.
        Face(90);
        // The turn to the side comes first, because only a turn from the side to an end lights the
        // lamps.
        Face(170);
        Game.Wait(0.5f);
        Game.Click("PaintTab");
        Game.ClickWhenReady("CarTab");
        Assert.True(Front());
        Game.Wait(2.5f);
        Assert.False(Front());
    }

    [Fact]
    public void Back_from_the_route_map_the_garage_follows_one_finger_only()
    {
        Settle();
        Game.ClickWhenReady("NextButton");
        Game.UntilScreen(GameElement.LevelScreen);

        // As a level leaves it.
        Controls.MultiTouch = true;
        // The flag was set with the map already open, so only the way back to the garage can have
        // cleared it.
        Game.ClickWhenReady("GarageButton");
        Game.UntilScreen(GameElement.GarageScreen);
        Game.Wait(0.5f);
        Assert.False(Controls.MultiTouch);
    }

    [Fact]
    public void A_tab_opened_while_the_camera_looks_at_a_part_leaves_its_shift_as_it_was()
    {
        // The shift that the camera has while a part is in focus.
        const float PanelShift = -0.6f;
        Settle();
        Game.ClickWhenReady("VinylTab");
        Game.ClickWhenReady("Part_Hood");
        Game.Wait(1.5f);
        Assert.Equal((false, PanelShift), (Orbit.standartMode, Orbit.xShift));

        // The car tab opens while the camera is still on its way back from the hood.
        Game.Click("CarTab");
        Game.Wait(2);
        // The orbit is in charge again, yet the shift stays, because the tab closed during the
        // flight.
        Assert.Equal((true, PanelShift), (Orbit.standartMode, Orbit.xShift));

        Game.ClickWhenReady("PaintTab");
        Game.ClickWhenReady("CarTab");
        Game.Wait(1.5f);
        // A tab opened and closed from the orbit itself does clear the shift.
        Assert.Equal(0, Orbit.xShift);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_neon_sign_is_seen_whole_and_clear_of_the_hubs_buttons(int width, int height)
    {
        // The lettering and its glow fill the middle of the sign's card, which is clear around them.
        const float HalfLettering = 0.4f, HalfLetteringHeight = 0.3f;
        Settle(new(width, height));
        var sign = Stage.FindNamed("NeonSign")!.FindBelow<SpriteVisual>()!;
        // The corner (1, -1) becomes (0.4, -0.3) times the card's size, so the four span 80% of
        // its width and 60% of its height.
        var corners = new[] { new Vector2(-1, -1), new(1, -1), new(-1, 1), new(1, 1) }
            .Select(corner => corner * new Vector2(HalfLettering, HalfLetteringHeight) * sign.Size)
            .Select(corner => Orbit.garageCamera.WorldToScreen(sign.Transform.PointToWorld(new(corner, 0))))
            .Select(seen => new Vector2(seen.X, seen.Y)).ToList();
        // The smallest upright box around the four projected corners, since a sign seen at a slant
        // is no rectangle on the screen.
        var lettering = Area.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

        // The part inside the window equals the whole only if nothing is cut off.
        Assert.True(new Area(Vector2.Zero, Window.Size).Within(lettering) == lettering, $"The sign reads at {lettering} in a window of {Window.Size}.");
        Assert.All(Onlooker.Buttons(), button => Assert.True(Pane.Of(button.Owner).ScreenArea.Within(lettering).IsEmpty, $"{button.Name} stands over the sign."));
    }

    /// <summary>
    /// The 5.5 s match the end of the opening zoom; without a window size the host's settings stay
    /// as they are.
    /// </summary>
    void Settle(Vector2? window = null)
    {
        Start(new PreparedProfile { Quality = 2 }, window is { } size ? settings => settings with { WindowSize = size } : null);
        Game.UntilScreen(GameElement.GarageScreen);
        Game.Wait(5.5f);
    }
}
