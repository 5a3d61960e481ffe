using Vellorun.Game.Services.DorvekAds;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.ScreenScenes.Scripts;

// Small helpers for the makers' own scenes. Nothing in the game refers to them; they work wherever a scene holds them.

/// <summary>Drives a car with one finger: full throttle while the screen is touched, full brake when it is not.</summary>
public sealed class DummyVehicleController : Component
{
    /// <summary>Where the camera sits from the car, in world axes: up, and back along the depth.</summary>
    public static readonly Vector3 CameraOffset = new(0, 3, -4.5f);

    public VehicleController? VehicleController { get; set; }
    public Transform? target { get; set; }
    public Transform? camera { get; set; }

    protected override void OnFrame()
    {
        if (VehicleController is not { } car)
            return;

        car.Owner.Active = true;
        var touched = Controls.IsHeld(Key.MouseLeft);
        (car.throttleInput, car.brakeInput) = touched ? (1f, 0f) : (0f, 1f);
        if (camera is null)
            return;
        camera.Position = car.Transform.Position + CameraOffset;
        if (target is not null)
            camera.Face(target.Position);
    }
}

/// <summary>Says in the log when something meets its object.</summary>
public sealed class ColliderComponent : Component
{
    protected override void OnTriggerEnter(Collider other) => Log.Message("Hey!");

    protected override void OnContact(Contact contact) => Log.Message("Hey!");
}

/// <summary>Holds an ad facade of its own; the facade shares the one ad manager of the run.</summary>
public sealed class TestScript : Component
{
    public Button? BtnShowRewardedVideo { get; set; }
    public Button? BtnShowInterstitialVideo { get; set; }
    public Label? TxtStatus { get; set; }
    public AdService? mAdService { get; private set; }

    public void ShowRewardedVideo() { }

    public void ShowInterstitialVideo() { }

    protected override void OnCreate() => mAdService = new AdService(null);
}

/// <summary>A placeholder that does nothing.</summary>
public sealed class TestCompression : Component;
