namespace Vellorun.Game.Editor.Editing;

/// <summary>A placed object, and the point on it that the pointer is over.</summary>
readonly record struct Pick(SceneObject Placed, Vector3 Point);

/// <summary>
/// Finds what the pointer is over by its meshes, not its colliders: scenery has none, and the invisible triggers of hazards
/// would take the clicks that are meant for the road behind them.
/// </summary>
static class Picking
{
    // A coin seen edge-on could never be hit, so anything this small counts as its whole box.
    const float SmallSize = 2.5f;

    /// <summary>The nearest child of <paramref name="level"/> under the pointer, unless the interface is in the way.</summary>
    public static Pick? UnderPointer(SceneObject level)
    {
        if (!EditorInput.IsOverLevel || Camera.Main is not { } camera)
            return null;

        var (origin, direction) = camera.RayThrough(Controls.Pointer);
        var nearest = float.PositiveInfinity;
        SceneObject? found = null;
        foreach (var placed in level.Children)
        {
            foreach (var visual in placed.AllBelow<MeshVisual>())
            {
                var distance = DistanceTo(visual, origin, direction);
                if (distance < nearest)
                    (nearest, found) = (distance, placed);
            }
        }

        return found is null ? null : new(found, origin + direction * nearest);
    }

    static float DistanceTo(MeshVisual visual, Vector3 origin, Vector3 direction)
    {
        if (!visual.IsRunning || visual.Mesh is not { } mesh)
            return float.PositiveInfinity;
        var toBox = DistanceTo(visual.Bounds, origin, direction);
        if (float.IsInfinity(toBox) || visual.Bounds.Size.Length() < SmallSize || !Matrix4x4.Invert(visual.Transform.Matrix, out var toLocal))
            return toBox;

        // The direction is not normalised again, so distances stay in metres of the world.
        (origin, direction) = (Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal));
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            nearest = Math.Min(nearest, DistanceTo(Corner(i), Corner(i + 1), Corner(i + 2), origin, direction));
        return nearest;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    static float DistanceTo(Box box, Vector3 origin, Vector3 direction)
    {
        var (toMin, toMax) = ((box.Min - origin) / direction, (box.Max - origin) / direction);
        var (near, far) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        var entry = Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0));
        return entry <= Math.Min(far.X, Math.Min(far.Y, far.Z)) ? entry : float.PositiveInfinity;
    }

    static float DistanceTo(Vector3 a, Vector3 b, Vector3 c, Vector3 origin, Vector3 direction)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var distance = Vector3.Dot(a - origin, normal) / Vector3.Dot(direction, normal);
        var point = origin + direction * distance;
        var isFacing = distance >= 0 && Vector3.Dot(direction, normal) < 0;
        return isFacing && IsLeftOf(a, b) && IsLeftOf(b, c) && IsLeftOf(c, a) ? distance : float.PositiveInfinity;

        bool IsLeftOf(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
    }
}
