namespace Vellorun.Game.Model.Vehicles;

/// <summary>The car catalogue, the car that is selected, and that car's object in the garage or the level.</summary>
public interface IVehicleModel
{
    /// <summary>The selected car. A change is announced with <see cref="GameEvent.VehicleChanged"/>.</summary>
    VehicleVo CurrentVehicle { get; }

    /// <summary>The car's object; null before there is one and after its scene has gone.</summary>
    SceneObject? Vehicle { get; set; }

    CameraMode CameraMode { get; set; }
    bool IsReverseCameraOn { get; set; }

    /// <summary>How many cars the catalogue has.</summary>
    int Count { get; }

    /// <summary>The open bundles of car templates, by path.</summary>
    Dictionary<string, Bundle> BundleMap { get; }

    /// <summary>The paint that was clicked last in the garage. It is not saved.</summary>
    VehicleColor? Color { get; set; }

    // Noted when the car slips.
    float DragAmount { get; set; }
    float GripAmount { get; set; }

    void LoadData(string path);

    void AddVehicle(VehicleVo vehicle);

    VehicleVo? GetVehicleById(int id);

    /// <summary>Freezes and silences the car.</summary>
    void Disable();

    void Enable();

    /// <summary>Whether the chase camera swings round when the car reverses.</summary>
    void SetReverseCamera(bool IsOn);

    void SetCamera(CameraMode mode);

    /// <summary>Stands the car at a start point, with the camera above and behind it.</summary>
    void ResetPositions(Transform startPoint);

    void PreVehicle();

    void NextVehicle();

    /// <summary>Selects a car. An identifier that the catalogue lacks changes nothing.</summary>
    void SetById(int id);

    /// <summary>The top of the scale for the garage's bars: the last car, fully upgraded.</summary>
    float UpgradeMaxValueByType(UpgradeType type);

    float CurrentVehicleUpgradeBaseValueByType(UpgradeType type);

    /// <summary>The selected car's value at the level to which the player has upgraded it.</summary>
    float CurrentVehicleUpgradeValueByType(UpgradeType type, VehicleStateVo status);

    /// <summary>Does nothing: upgrades do not change how a car drives.</summary>
    void SetUpgrades(VehicleStateVo? state);
}
