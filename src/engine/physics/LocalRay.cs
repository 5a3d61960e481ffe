using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Physics;

/// <summary>A ray in a collider's own space. Its direction is scaled with it, so distances along it are still the world's.</summary>
readonly struct LocalRay(Vector3 origin, Vector3 direction, in Matrix4x4 toLocal)
{
    const float Tiny = 1e-20f;

    readonly Matrix4x4 toLocal = toLocal;
    readonly Vector3 reciprocal = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new(Tiny)), direction);

    public Vector3 Origin => origin;
    public Vector3 Direction => direction;

    /// <summary>Fails for a collider that has been scaled to nothing.</summary>
    public static bool TryMake(Vector3 origin, Vector3 direction, in Matrix4x4 toWorld, out LocalRay ray)
    {
        var hasVolume = Matrix4x4.Invert(toWorld, out var toLocal);
        ray = new(Vector3.TransformNormal(origin - toWorld.Translation, toLocal), Vector3.TransformNormal(direction, toLocal), toLocal);
        return hasVolume;
    }

    /// <summary>How far along it a box begins and ends. It misses the box if the end comes first.</summary>
    /// <param name="entries">Where it comes between each pair of opposite faces.</param>
    public (float Entry, float Exit) Crossing(in Box box, out Vector3 entries)
    {
        var (low, high) = ((box.Min - origin) * reciprocal, (box.Max - origin) * reciprocal);
        entries = Vector3.MinNative(low, high);
        var exits = Vector3.MaxNative(low, high);
        return (MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z)), MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z)));
    }

    public Vector3 NormalToWorld(Vector3 normal) => Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)));
}
