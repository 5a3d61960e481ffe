/*
 * Reads the HUD off the stage during a run and compares it with what the run and the camera
 * report. The clock test shortens the level's time before the run starts, so that zero comes
 * within seconds, and shows that the run goes on past it. The camera test switches the view by its
 * button, drags over the road and measures the camera's turn with Bearing, which works on places
 * flattened by Flat.
 */
using Vellorun.Game.Level.Hud;
using Vellorun.Game.Vehicle.Cameras;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Level;

/// <summary>The HUD of a run: its clock and its camera button.</summary>
public sealed class HudTests : RoadTest
{
    const int Level = 2;

    HudScreenView Hud => Stage.All<HudScreenView>().Single();

    [Fact]
    public void At_zero_the_clock_hurries_and_stands_at_00_00_000_while_the_run_goes_on()
    {
        // With 2 s to beat, the clock starts at 3 s.
        Start(new PreparedProfile { Level = Level, Quality = 0 });
        // The list has to be loaded before an entry can be swapped, and the swap has to come
        // before the run, which takes its clock from it.
        Game.Until(() => GameConfig.LevelTimes is not null, "the level times");
        var times = GameConfig.LevelTimes!.list;
        times[times.FindIndex(item => item.i == Level)] = new(Level, 2);
        Game.GoToStartLine();
        Game.Until(() => Run.State == GameState.Playing, "the start");
        // The clock starts once the car is under way. It then brakes, so that the time runs out
        // with road still ahead.
        Game.Hold(Key.W);
        Game.Until(() => Run.CurrentTime > 0, "the clock");
        Game.Release(Key.W);
        Game.Hold(Key.S);

        Game.Until(() => Run.RemainingTime < 0, "the end of the time");
        Game.Wait(1);
        var hurry = Hud.TimeLabelMinutes.Owner.Parent!.Get<ClipPlayer>();
        Assert.True(hurry.Plays(HudScreenView.HurryClip));
        Assert.Equal("00:00.000", Hud.TimeLabelMinutes.Text + Hud.TimeLabelMinutesSep.Text + Hud.TimeLabelSeconds.Text
            + Hud.TimeLabelSecondsSep.Text + Hud.TimeLabelMiliseconds.Text);

        var (remaining, driven) = (Run.RemainingTime, Run.CurrentTime);
        Game.Release(Key.S);
        Game.Hold(Key.W);
        Game.Wait(2);
        Assert.Equal(GameState.Playing, Run.State);
        // The time left goes on below zero although the labels stand still: from about -1 s it
        // falls to -3 s, while the time driven grows from about 4 s to 6 s.
        Assert.Equal((remaining - 2, driven + 2), (Run.RemainingTime, Run.CurrentTime), (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.1f && MathF.Abs(a.Item2 - b.Item2) < 0.1f);
        Assert.True(Car.speed > 4, $"The car stands at {Car.speed} m/s once the time is out.");
    }

    [Fact]
    public void The_camera_button_turns_the_orbit_camera_on_which_a_drag_turns_round_the_car_and_off_again()
    {
        StartOn("1_1", "1_1");
        var rig = VehicleCameraController.Main!;
        Assert.Equal(VehicleCameraController.Mode.SmoothFollow, rig.mode);

        Game.ClickWhenReady("CameraButton");
        Game.Wait(1.5f);
        Assert.Equal((VehicleCameraController.Mode.MouseOrbit, CameraMode.Top), (rig.mode, Player.Settings.CameraMode));
        Assert.Equal(new Colour(1, 0, 0), Hud.ChangeCameraButton.Colour);
        var bearing = Bearing();

        // A drag over the road, away from the controls, takes the camera a third of the way round.
        Game.Drag(new(400, 300), new(600, 300));
        Game.Wait(2);
        // Bearings jump from 180 to -180, so a plain difference can mislead: from 170 to -70 it is
        // -240, where the camera went 120 degrees. The sign is dropped, as either way round will
        // do.
        Assert.InRange(MathF.Abs(Maths.SignedAngle(Bearing() - bearing)), 90, 150);
        Assert.InRange(Vector2.Distance(Flat(rig.Transform.Position), Flat(Place)), 7, 9);

        Game.Click("CameraButton");
        Game.Wait(0.5f);
        Assert.Equal((VehicleCameraController.Mode.SmoothFollow, CameraMode.Follow), (rig.mode, Player.Settings.CameraMode));
        Assert.Equal(Colour.White, Hud.ChangeCameraButton.Colour);
    }

    /// <summary>
    /// Drops the height, so the world's Z becomes the Y of the result.
    /// </summary>
    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    // Degrees round the car, of where the camera stands.
    float Bearing()
    {
        var away = Flat(VehicleCameraController.Main!.Transform.Position) - Flat(Place);
        // Zero is along +Z and 90 along +X, hence X comes first. A camera straight behind a car
        // that heads along +Z has a bearing of 180 or -180.
        return float.RadiansToDegrees(MathF.Atan2(away.X, away.Y));
    }
}
