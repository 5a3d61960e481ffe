/*
 * Stores an object's local pose and works out its world matrix and rotation only when they are
 * read. Pose setters end in NotifyMoved, which marks this transform and those below it stale; the
 * next read goes through Recompute, which climbs to the parent for its matrix. World setters
 * convert into the parent's space and store a local pose. After a change of parent,
 * SceneObject.MoveUnder calls KeepInWorld or NotifyMoved, because the cached values still describe
 * the old one.
 */
namespace Vellorun.Engine.Scenes;

/// <summary>An object's pose, in metres: +X right, +Y up, +Z forward. Members without "Local" are in world space.</summary>
public sealed class Transform
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    /// <summary>
    /// Cached beside the matrix, which has scale mixed in; this is the product of the rotations
    /// alone.
    /// </summary>
    Quaternion rotation;
    bool isStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>Raised when the world pose has changed, also through an ancestor.</summary>
    internal event Action? Moved;

    public SceneObject Owner { get; }
    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            NotifyMoved();
        }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Recompute();
            return rotation;
        }
        set => LocalRotation = ToParentSpace(value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The scales of the object and its ancestors multiplied, axis by axis.</summary>
    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    /// <summary>From local space to world space.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Recompute();
            return ref matrix;
        }
    }

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);
    public Vector3 Up => DirectionToWorld(Vector3.UnitY);
    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    public void SetPose(Vector3 position, Quaternion rotation) =>
        SetLocalPose(Parent?.PointToLocal(position) ?? position, ToParentSpace(rotation));

    /// <summary>
    /// Takes both parts together so that Moved is raised once, not once for each.
    /// </summary>
    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        localRotation = rotation;
        NotifyMoved();
    }

    /// <summary>Turns +Z towards a point, keeping +Y as upright as it can.</summary>
    public void Face(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>
    /// A matrix with a zero scale on some axis has no inverse, and every point then maps to the
    /// local origin.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Turn(local);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Turn(world);

    internal void KeepInWorld(Vector3 position, Quaternion rotation, Vector3 worldScale)
    {
        // World scale 6 under a parent of 2 gives a local 3. If any inherited axis is zero, the
        // division has no usable result and the local scale stays as it was.
        var inherited = Parent?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            localScale = worldScale / inherited;
        SetPose(position, rotation);
    }

    internal void NotifyMoved()
    {
        isStale = true;
        var children = Owner.Children;
        // By index, since a Moved handler that changes the children would make a foreach throw.
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.NotifyMoved();
        Moved?.Invoke();
    }

    /// <summary>
    /// The conjugate undoes a unit rotation: 120° about Y under a parent turned 90° about Y is
    /// stored as 30°. Normalizing keeps rounding errors from piling up.
    /// </summary>
    Quaternion ToParentSpace(Quaternion world) =>
        Quaternion.Normalize(Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * world : world);

    void Recompute()
    {
        if (!isStale)
            return;

        isStale = false;
        rotation = localRotation;
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        if (Parent is { } parent)
        {
            // The left factor applies first: local X 1 under an unturned parent at X 10 with scale
            // 2 lands at 1 × 2 + 10 = 12.
            matrix *= parent.Matrix;
            // Reads the parent's field directly, which is fresh only because parent.Matrix was
            // read just before; keep this order.
            rotation = parent.rotation * localRotation;
        }
    }
}
