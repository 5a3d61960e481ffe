namespace Vellorun.Game.Vehicle.Behaviours;

/// <summary>Keeps the car's drop shadow on the ground beneath it.</summary>
public sealed class CarShadowCaster : Component
{
    const float Reach = 10;
    const float Lift = 0.1f;

    public required Transform ShadowObject { get; init; }

    /// <summary>The last ground that it found.</summary>
    public RayHit? raycastHit { get; private set; }

    protected override void OnFrame()
    {
        raycastHit = Rays.Cast(Transform.Position, -Transform.Up, Reach, Layers.Matrix.PartnersOf(Layers.Car)) ?? raycastHit;
        if (raycastHit is { } ground)
            ShadowObject.Position = ground.Point + Vector3.UnitY * Lift;
    }

    protected override void OnDestroy() => ShadowObject.Owner.Destroy();
}
