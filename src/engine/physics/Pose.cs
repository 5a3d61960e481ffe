namespace Vellorun.Engine.Physics;

/// <summary>A place and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Vector3 PointAt(Vector3 local) => Position + Rotation.Turn(local);

    /// <summary>Moved and turned by as much as lies between two other poses.</summary>
    internal Pose Shifted(Pose from, Pose to) =>
        new(Position + to.Position - from.Position, Quaternion.Normalize(to.Rotation * Quaternion.Conjugate(from.Rotation) * Rotation));

    /// <summary>The velocity of the local point <paramref name="centre"/>, and the spin, that lead to another pose in a given time.</summary>
    internal (Vector3 Velocity, Vector3 Spin) VelocitiesTo(Pose next, Vector3 centre, float seconds)
    {
        var turn = next.Rotation * Quaternion.Conjugate(Rotation);
        var axis = (new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1)).Direction();
        return ((next.PointAt(centre) - PointAt(centre)) / seconds, axis * float.DegreesToRadians(Rotation.AngleTo(next.Rotation)) / seconds);
    }

    /// <summary>Where those velocities lead in a given time.</summary>
    internal Pose After(float seconds, Vector3 centre, Vector3 velocity, Vector3 spin)
    {
        var rotation = Quaternion.CreateFromAxisAngle(spin.Direction(), spin.Length() * seconds) * Rotation;
        return new(PointAt(centre) + velocity * seconds - rotation.Turn(centre), rotation);
    }
}
