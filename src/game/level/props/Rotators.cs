namespace Vellorun.Game.Level.Props;

/// <summary>Turns about the world's vertical.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    Vector3 angle;

    protected override void OnStart() => angle = Transform.Euler;

    protected override void OnFrame()
    {
        angle.Y = Maths.Wrap(angle.Y + DegreesPerSecond * Clock.Delta, 360);
        Transform.Euler = angle;
    }
}

/// <summary>Turns steadily about its own axes.</summary>
public abstract class Spinner : Component
{
    protected abstract Vector3 DegreesPerSecond { get; }

    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.FromEuler(DegreesPerSecond * Clock.Delta));
}

/// <summary>At the pace of a windmill.</summary>
public sealed class ObjectRotator : Spinner
{
    protected override Vector3 DegreesPerSecond => new(0, 0, -36);
}

/// <summary>At the pace of an idling propeller.</summary>
public sealed class PropellerRotator : Spinner
{
    protected override Vector3 DegreesPerSecond => new(0, 0, -123);
}

/// <summary>About the axes and at the pace that the template chooses.</summary>
public sealed class VfxRotator : Spinner
{
    public bool RotateOnX { get; init; }
    public bool RotateOnY { get; init; }
    public bool RotateOnZ { get; init; }
    public float RotationSpeed { get; init; }

    public Vector3 RotationVector => new(RotateOnX ? 1 : 0, RotateOnY ? 1 : 0, RotateOnZ ? 1 : 0);

    protected override Vector3 DegreesPerSecond => RotationVector * RotationSpeed;
}

/// <summary>Keeps its +Z pointing against the main camera's.</summary>
public sealed class Billboard : Component
{
    Transform? mCameraTransform;

    protected override void OnStart() => mCameraTransform = Camera.Main?.Transform;

    protected override void OnFrame()
    {
        // One taken before the camera was there, or that has gone with its scene, is taken again.
        if (mCameraTransform is not { Owner.IsAlive: true })
            mCameraTransform = Camera.Main?.Transform;
        if (mCameraTransform is { } camera)
            Transform.Rotation = Rotations.Facing(-camera.Forward);
    }
}
