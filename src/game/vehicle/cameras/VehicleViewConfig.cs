namespace Vellorun.Game.Vehicle.Cameras;

/// <summary>How the cameras frame one car. Distances are in metres.</summary>
public sealed class VehicleViewConfig : Component
{
    /// <summary>What the rig follows in place of the car, if anything.</summary>
    public Transform? lookAtPoint { get; set; }

    public Transform? driverView { get; set; }

    /// <summary>Where the chase camera starts; from there it eases to the default distance and height.</summary>
    public float viewDistance { get; set; } = 10;

    public float viewHeight { get; set; } = 3.5f;
    public float defaultDistance { get; set; } = 4;
    public float defaultHeight { get; set; } = 2.7f;
    public float nosDistance { get; set; } = 3.2f;
    public float nosHeight { get; set; } = 2.5f;

    /// <summary>The chase camera aims at this share of its own height above the car.</summary>
    public float ViewHeightRatio { get; set; } = 0.5f;

    /// <summary>Divided by the frame time, it is the share of the way to its height that the camera goes in a frame.</summary>
    public float HeightDamping { get; set; } = 8;

    public float RotationDamping { get; set; } = 6;

    // Reserved: no camera reads these.
    public float viewDamping { get; set; } = 3;
    public float viewMinDistance { get; set; } = 3.8f;
    public float viewMinHeight { get; set; }
}
