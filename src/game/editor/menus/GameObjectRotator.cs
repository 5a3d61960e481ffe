namespace Vellorun.Game.Editor.Menus;

/// <summary>Turns its object about its own back axis, which for a road piece is the vertical.</summary>
public sealed class GameObjectRotator : Component
{
    const float DegreesPerSecond = 36;

    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.Around(-Vector3.UnitZ, DegreesPerSecond * Clock.Delta));
}
