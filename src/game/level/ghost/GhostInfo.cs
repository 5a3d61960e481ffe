namespace Vellorun.Game.Level.Ghost;

/// <summary>The recording of one run.</summary>
public sealed class GhostInfo(string carName, List<GhostTransform> ghostTransform)
{
    /// <summary>The name of the car's template.</summary>
    public string carName { get; } = carName;

    /// <summary>One sample for each physics step.</summary>
    public List<GhostTransform> ghostTransform { get; } = ghostTransform;

    // These are stored, and never used.
    public bool isFirst { get; set; }
    public bool isEnabled { get; set; } = true;
    public bool isFailed { get; set; }
    public float distance { get; set; }
    public float elapsedTime { get; set; }
}

/// <summary>A car in one physics step: position, rotation, velocity, angular velocity, steering input and speed.</summary>
public readonly record struct GhostTransform(Vector3 p, Quaternion r, Vector3 v, Vector3 av, float i, float s);
