namespace Vellorun.Game.Garage.Room;

/// <summary>A turntable about its object's Z axis: it turns by itself, follows a drag, and spins on after one.</summary>
public sealed class GarageCarController : Component
{
    const float PixelsPerUnitOfSpeed = 5;

    // The pointer, in pixels, at the last step of a drag.
    Vector2 _downPoint;
    float _speed;
    int _direction = 1;
    bool _rotate = true;

    // In degrees a frame.
    public float MinSpeed { get; init; } = 0.5f;
    public float MaxSpeed { get; init; } = 10;
    public float Friction { get; init; } = 0.08f;
    public bool AutoRotate { get; set; } = true;

    protected override void OnStart() => _speed = MinSpeed;

    protected override void OnFrame()
    {
        if (!AutoRotate || !_rotate)
            return;
        _speed = MathF.Max(MinSpeed, _speed - Friction);
        Turn(Clock.Scale * _speed * _direction);
    }

    protected override void OnLateFrame()
    {
        _rotate = Pointer.IsOverInterface || !Controls.IsHeld(Key.MouseLeft);
        if (_rotate)
            return;

        if (Controls.WasPressed(Key.MouseLeft))
            _downPoint = Controls.Pointer;
        var dx = _downPoint.X - Controls.Pointer.X;
        _downPoint = Controls.Pointer;
        _direction = dx > 0 ? 1 : -1;
        _speed = MathF.Max(MinSpeed, MathF.Min(MaxSpeed, MathF.Abs(dx) / PixelsPerUnitOfSpeed));
        Turn(dx / GameConfig.CameraOrbitSpeed);
    }

    void Turn(float degrees) => Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.Around(Vector3.UnitZ, degrees));
}
