using Vellorun.Game.Tests.Level;
using Vellorun.Game.Vehicle.Inputs;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Vehicle;

/// <summary>Driving a run with the keys, and with the pointer on the controls of the screen.</summary>
public sealed class ControlTests : RoadTest
{
    public static TheoryData<ControlType> Layouts => [.. Enum.GetValues<ControlType>()];

    float ForwardSpeed => Car.Body.LocalVelocity.Z;

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_keys_drive_steer_brake_reverse_and_boost_in_every_layout(ControlType layout)
    {
        // W is held from before the level is there.
        Start(new PreparedProfile { Level = 2, Quality = 0, Adjust = player => player.Settings.ControllerType = layout });
        Game.Host.Input.Press(Key.W);
        Game.GoToStartLine();
        Lay("1_1", "1_1", "1_1", "1_1", "1_1", "1_1");
        Game.Wait(1.5f);
        Assert.True(ForwardSpeed > 4, $"W held since before the start gives {ForwardSpeed} m/s.");

        // A flick each way, short enough to stay on the road.
        foreach (var (key, side) in new[] { (Key.D, 1), (Key.A, -1) })
        {
            Straighten();
            Game.Hold(key);
            Game.Wait(0.5f);
            Assert.True(Car.steerInput * side > 0.5f, $"{key} steers {Car.steerInput}.");
            Assert.True(Maths.SignedAngle(Car.Transform.Euler.Y) * side > 2, $"{key} turned the car to {Car.Transform.Euler.Y}.");
            Game.Release(key);
            Game.Wait(1);
        }

        Straighten();

        // The brake pedal's key brakes, and then reverses.
        Game.Release(Key.W);
        Game.Hold(Key.S);
        Assert.Equal((0f, 1f), (Car.throttleInput, Car.brakeInput));
        Game.Until(() => ForwardSpeed < -1.5f, "reversing");
        Game.Release(Key.S);
        ComesToAStand();

        // Space opens the throttle with the nitro, and closes it again when let go.
        Game.Get<Dispatcher>().Dispatch(GameEvent.NosCollected);
        Game.Hold(Key.Space);
        Game.Wait(0.5f);
        Assert.Equal((1f, 1f), (Car.nosInput, Car.throttleInput));
        Game.Release(Key.Space);
        Game.Wait(0.1f);
        Assert.Equal((0f, 0f), (Car.nosInput, Car.throttleInput));
        Assert.True(NosView.isNosRelease);
    }

    [Fact]
    public void The_pointer_alone_drives_steers_brakes_reverses_and_boosts_on_the_buttons()
    {
        StartOn(new PreparedProfile { Level = 2, Quality = 0, Adjust = player => player.Settings.ControllerType = ControlType.E },
            "1_1", "1_1", "1_1", "1_1", "1_1", "1_1");

        Game.UntilButton("ThrottleButton");
        Press("ThrottleButton");
        Game.Wait(2);
        Assert.True(ForwardSpeed > 5, $"The throttle gives {ForwardSpeed} m/s.");

        foreach (var (button, side) in new[] { ("RightButton", 1), ("LeftButton", -1) })
        {
            Press(button);
            Game.Wait(0.4f);
            Assert.True(Car.steerInput * side > 0.5f, $"{button} steers {Car.steerInput}.");
            LetGo();
            Game.Wait(0.5f);
            Assert.True(MathF.Abs(Car.steerInput) < 0.1f);
        }

        Straighten();

        Press("ThrottleButton");
        Game.Get<Dispatcher>().Dispatch(GameEvent.NosCollected);
        Game.Wait(0.2f);
        Press("NosButton");
        Assert.Equal((1f, 1f), (Car.nosInput, Car.throttleInput));
        LetGo();
        Assert.Equal((0f, 0f), (Car.nosInput, Car.throttleInput));

        Press("BrakeButton");
        Game.Wait(0.2f);
        Assert.Equal(1f, Car.brakeInput);
        Game.Until(() => ForwardSpeed < -1.5f, "reversing");
        LetGo();
        ComesToAStand();
    }

    /// <summary>Tilt steering and the steering buttons set the lock; the steering wheel leaves the car's own.</summary>
    [Theory]
    [InlineData(ControlType.A, 24)]
    [InlineData(ControlType.B, 24)]
    [InlineData(ControlType.C, 25)]
    [InlineData(ControlType.E, 24)]
    public void The_wheels_turn_as_far_as_the_layout_allows_once_the_level_has_said_that_it_loads(ControlType layout, float degrees)
    {
        Start(new PreparedProfile { Level = 2, Quality = 0, Adjust = player => player.Settings.ControllerType = layout });
        var loadings = 0;
        Game.Get<Dispatcher>().Listen(GameEvent.LevelLoading, () => loadings++);
        Game.GoToStartLine();
        Lay("1_1");
        Assert.Equal(degrees, Car.maxSteerAngle);
        Assert.True(loadings > 0);
    }

    /// <summary>Let go while it reverses, the car is brought to a stand and left there.</summary>
    void ComesToAStand()
    {
        Game.Wait(1.5f);
        Assert.InRange(ForwardSpeed, -0.82f, 0.5f);
        Assert.Equal((0f, 0f), (Car.throttleInput, Car.brakeInput));
    }

    /// <summary>Puts the car back on the middle of the road, heading along it at the same speed.</summary>
    void Straighten()
    {
        var speed = Car.Body.Velocity.Length();
        Car.ResetVehicle(new(0, Road[0].Transform.Position.Y + 0.1f, Place.Z), default);
        Car.Body.Velocity = Vector3.UnitZ * speed;
        Game.RunFrame();
    }

    void Press(string button)
    {
        LetGo();
        Game.Point(Game.Buttons.Single(seen => seen.Name == button).Centre);
        Game.Hold(Key.MouseLeft);
    }

    void LetGo()
    {
        if (Controls.IsHeld(Key.MouseLeft))
            Game.Release(Key.MouseLeft);
        Game.RunFrame();
    }
}
