namespace Vellorun.Engine.Physics;

/// <summary>The start of a touch between two solid colliders, as one of them feels it.</summary>
/// <param name="Normal">Points away from <paramref name="Other"/>.</param>
/// <param name="Speed">How fast the two were closing along the normal, in m/s.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, float Speed)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, Speed);
}
