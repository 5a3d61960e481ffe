/*
 * Drives each car on a flat slab in a bare host, without a level or a player's run, by writing the
 * controller's inputs directly. The constructor starts the host and lays the slab, Park puts a car
 * on it, and Run steps the frames on which the measurements are taken. The car field is null until
 * Park is called, so a test calls it before it touches Position, Lean or the inputs.
 */
using Vellorun.Content;
using Vellorun.Game.Vehicle.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Vehicle;

/// <summary>Every car on a proving ground, driven through its controller.</summary>
public sealed class HandlingTests : IDisposable
{
    readonly TemporaryFolder data = new();
    readonly Host host;
    readonly SceneObject ground;
    VehicleController car = null!;

    public HandlingTests()
    {
        host = new Host(GameContent.SettingsFor(data.Path));
        // Turns an exception that the game only logs into a failed assertion.
        Log.Written += entry => Assert.NotEqual(LogLevel.Exception, entry.Level);
        // The slab is 1 m thick and centred 0.5 m down, which puts its top at height 0; heights in
        // the tests are therefore heights above the road.
        var slab = new BoxCollider { Size = new(2000, 1, 2000), Centre = new(0, -0.5f, 0) };
        ground = Stage.ActiveScene.Add(new SceneObject("Ground", slab).OnLayer(Layers.Road));
    }

    public static TheoryData<string, float> Cars { get; } = new()
    {
        { "Pebble", 14 }, { "Dune", 15 }, { "Parcel", 15.5f }, { "Ranch", 16 },
        { "Bulwark", 17 }, { "Stomper", 17.5f }, { "Brawler", 18.5f }, { "Comet", 20 },
    };

    Vector3 Position => car.Body.Position;
    /// <summary>
    /// Up.Y is the cosine of the angle between the car's up and the vertical. Rounding can lift it
    /// just above 1, where Acos gives NaN, hence the Min.
    /// </summary>
    float Lean => float.RadiansToDegrees(MathF.Acos(MathF.Min(car.Transform.Up.Y, 1)));

    public void Dispose()
    {
        // The host goes first because it was given the folder as its data path.
        host.Dispose();
        data.Dispose();
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_is_brisk_true_and_sure_footed(string name, float topSpeed)
    {
        Park(name);
        car.throttleInput = 1;
        Run(3);
        Assert.True(car.speed > 10, $"{car.speed} m/s after 3 s");
        Run(7);
        // For Pebble, with 14 as its top speed, this allows 13.16 to 14 m/s.
        Assert.InRange(car.speed, topSpeed * 0.94f, topSpeed);
        Assert.True(Position.Z > 100 && MathF.Abs(Position.X) < 0.3f, $"it wandered to {Position}");

        // Full lock one way, straight over to the other, and then the brakes on top.
        var (lean, slide) = (0f, 0f);
        foreach (var (steer, brake) in new[] { (1f, 0f), (-1, 0), (1, 1) })
        {
            (car.steerInput, car.brakeInput, car.throttleInput) = (steer, brake, 1 - brake);
            // Both values keep the worst frame of all three manoeuvres. Slide is counted only
            // above 5 m/s, since the angle of travel means little when the car hardly moves.
            Run(2, () => (lean, slide) = (MathF.Max(lean, Lean), MathF.Max(slide, car.speed > 5 ? MathF.Abs(car.SpeedAngle) : 0)));
        }

        Assert.InRange(lean, 2, 12);
        Assert.InRange(slide, 3, 30);
        Assert.Equal(0, car.speed, 0.05f);

        // A tumbling 10 m drop at 20 m/s.
        (car.steerInput, car.brakeInput) = (0, 0);
        // Velocities are set after the reset, so they hold whatever the reset does to the body's
        // motion.
        car.ResetVehicle(new(0, 10, 0), new(15, 0, 20));
        (car.Body.Velocity, car.Body.AngularVelocity) = (new(0, 0, 20), new(2, 0, 1));
        // Checked on each frame, so that a car which dips through the road and comes back up fails
        // too.
        Run(3, () => Assert.True(Position.Y > -0.3f, $"it sank to {Position.Y}"));
        Assert.Equal(4, car.GetGroundedWheelCount());
        Assert.True(car.speed > 10 && Lean < 3, $"it landed at {car.speed} m/s, leaning {Lean}°");

        // A 30° hill, from rest.
        ground.Turned(-30, 0, 0);
        // The slab turns about a point on its top surface, so the road still passes through the
        // origin and the car, pitched alike, starts just above it.
        car.ResetVehicle(new(0, 0.1f, 0), new(-30, 0, 0));
        car.brakeInput = 1;
        Run(2);
        Assert.Equal(0, car.speed, 0.05f);
        (car.brakeInput, car.throttleInput) = (0, 1);
        Run(4);
        Assert.True(car.speed > 3.5f, $"it climbs at {car.speed} m/s");
    }

    [Fact]
    public void Gear_zero_holds_the_car_and_shows_the_throttle()
    {
        Park("Pebble");
        (car.gearZero, car.throttleInput) = (true, 3);
        host.RunFrame(Clock.Step);
        // The throttle of 3 shows up as 1 in neutralThrottleInput, while the car itself gets no
        // throttle and full brake.
        Assert.Equal((1f, 0f, 1f), (car.neutralThrottleInput, car.throttleInput, car.brakeInput));
        // The controller zeroes throttleInput in gear zero, so it is pressed again after each
        // frame.
        Run(1, () => car.throttleInput = 1);
        Assert.Equal(0, Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(0, 0.5f, 0.6f)]
    [InlineData(0, 19.9f, 0.25f)]
    [InlineData(0, 20.1f, 0)]
    [InlineData(5, 10, 0)]
    public void Nitro_pushes_a_car_that_is_on_the_ground_and_below_20(float height, float speed, float gain)
    {
        Park("Comet");
        // Two equal steps, with and without nitro, are subtracted so that drag and other forces
        // cancel out and only the push remains.
        Assert.Equal(gain, SpeedAfterAStep(nitro: 1) - SpeedAfterAStep(nitro: 0), 0.01f);

        float SpeedAfterAStep(float nitro)
        {
            car.ResetVehicle(new(0, height, 0), default);
            (car.Body.Velocity, car.nosInput) = (new(0, 0, speed), nitro);
            host.RunFrame(Clock.Step);
            return car.Body.Velocity.Z;
        }
    }

    [Fact]
    public void A_parked_car_rides_a_sliding_platform_and_reads_no_speed()
    {
        ground.Add(new RigidBody { Kinematic = true });
        Park("Pebble");
        // Moves the platform at 2 m/s sideways and 1 m/s forwards. The car's body must take on
        // that velocity while its speed, which is relative to the ground, stays at 0.
        Run(3, () => ground.Transform.Position += new Vector3(2, 0, 1) * GameSession.FrameSeconds);
        Assert.Equal(0, car.speed, 0.02f);
        Assert.Equal(2, car.Body.Velocity.X, 0.02f);
    }

    void Park(string name)
    {
        car = GameContent.Catalogue.Bundle(AssetBundleNames.Vehicles).Find<Template>(name)!.Create().Get<VehicleController>();
        // Gives the car a second to settle on its springs before anything is measured.
        Run(1);
    }

    void Run(float seconds, Action? eachFrame = null)
    {
        // Counts 30 frames to a second, so Run(3) is 90 frames, and a part of a frame is rounded
        // up. The callback comes after its frame: inputs set in it act from the next one.
        for (var frame = 0; frame < seconds * 30; frame++)
        {
            host.RunFrame(GameSession.FrameSeconds);
            eachFrame?.Invoke();
        }
    }
}
