namespace Vellorun.Game.Level.Building;

/// <summary>A vector as a level file spells it.</summary>
public sealed class StoredVector
{
    public float x, y, z;

    public static StoredVector Of(Vector3 vector) => new() { x = vector.X, y = vector.Y, z = vector.Z };

    public Vector3 ToVector() => new(x, y, z);
}

/// <summary>A rotation as a level file spells it: twice. Whichever form is read last holds.</summary>
public sealed class StoredRotation
{
    public float x, y, z, w;

    public static StoredRotation Of(Quaternion rotation) => new() { x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W };

    public StoredVector eulerAngles
    {
        get => StoredVector.Of(ToRotation().ToEuler());
        set
        {
            var turn = Rotations.FromEuler(value.ToVector());
            (x, y, z, w) = (turn.X, turn.Y, turn.Z, turn.W);
        }
    }

    public Quaternion ToRotation() => (x, y, z, w) is (0, 0, 0, 0) ? Quaternion.Identity : Quaternion.Normalize(new(x, y, z, w));
}
