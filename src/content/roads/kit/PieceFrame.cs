namespace Vellorun.Content.Roads.Kit;

/// <summary>
/// In a piece's own space the road runs along +Y and +Z points to the sky. We model upright, and convert here. The turn is a half
/// turn, so it is its own way back.
/// </summary>
public static class PieceFrame
{
    public static Quaternion Turn { get; } = Rotations.FromEuler(270, 180, 0);

    public static Vector3 FromUpright(Vector3 point) => new(-point.X, point.Z, point.Y);

    public static Solid FromUpright(Solid solid) => solid.Placed(new(-1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1));

    /// <summary>A child for a piece, inside which Y is up and Z runs along the road.</summary>
    public static SceneObject Upright(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Turned(Turn).Holding(children);

    /// <summary>Puts a child of a piece, upright, at a frame of its course.</summary>
    public static SceneObject Standing(this SceneObject child, Matrix4x4 frame) =>
        child.At(FromUpright(frame.Translation)).Turned(Turn * Quaternion.CreateFromRotationMatrix(frame));
}
