namespace Vellorun.Game.Vehicle.Driving;

/// <summary>One wheel of a car, and the jobs that it has.</summary>
public sealed class Wheel
{
    public required WheelCollider wheelCollider { get; init; }

    /// <summary>The model, which rides, steers and rolls. Its axle lies along X.</summary>
    public Transform? wheelTransform { get; init; }

    /// <summary>A model that rides and steers but does not roll.</summary>
    public Transform? caliperTransform { get; init; }

    public bool steer { get; init; }
    public bool drive { get; init; }
    public bool brake { get; init; } = true;
    public bool handbrake { get; init; }

    /// <summary>Steers against the others, as a rear wheel would.</summary>
    public bool reversed { get; init; }
}

/// <summary>How tyres fare on one kind of surface.</summary>
/// <param name="drag">Added to the car's rolling resistance.</param>
public sealed record GroundMaterial(SurfaceMaterial surface, float grip, float drag);

/// <summary>A scene's table of surfaces. Those that it leaves out give a car its default grip.</summary>
public sealed class GroundMaterialManager : Component
{
    public GroundMaterial[] groundMaterials { get; init; } = [];

    public GroundMaterial? GetGroundMaterial(SurfaceMaterial surface)
    {
        foreach (var ground in groundMaterials)
        {
            if (ground.surface == surface)
                return ground;
        }

        return null;
    }
}
