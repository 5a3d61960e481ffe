namespace Vellorun.Engine.Physics;

/// <summary>How a collider rubs and rebounds. Two surfaces share the geometric mean of their friction and the greater bounce.</summary>
/// <param name="Bounce">The share of its speed with which a body comes back, from 0 to 1.</param>
public sealed record SurfaceMaterial(float Friction, float Bounce = 0)
{
    public static SurfaceMaterial Ordinary { get; } = new(0.6f);
    public static SurfaceMaterial Slippery { get; } = new(0);
    public static SurfaceMaterial Rough { get; } = new(2);
}
