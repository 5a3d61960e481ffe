namespace Vellorun.Game.Vehicle.Cameras;

/// <summary>Widens the camera's view in a window that is narrower than 16:9, also when it is resized.</summary>
public sealed class CameraAspectRatioAdapter : Component
{
    const float Widening = 9;

    public float minimumFov { get; init; } = 60;
    public float defaultFieldOfView => minimumFov + Widening * Maths.Progress(16f / 9, 4f / 3, _camera.Aspect);

    Camera _camera => field ??= Get<Camera>();

    protected override void OnFrame() => _camera.FieldOfView = defaultFieldOfView;
}
