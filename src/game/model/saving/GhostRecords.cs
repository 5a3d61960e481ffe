namespace Vellorun.Game.Model.Saving;

// A ghost file, member by member. Renaming or reordering a field makes earlier ghosts unreadable.

[Serializable]
public sealed class GhostInfoSerializable
{
    public string? carName;
    public bool isFirst;
    public bool isEnabled;
    public bool isFailed;
    public float distance;
    public float elapsedTime;
    public List<GhostTransformSerializable>? ghostTransform;
}

[Serializable]
public sealed class GhostTransformSerializable
{
    /// <summary>Position, rotation, velocity, angular velocity, steering input and speed: fifteen numbers.</summary>
    public float[]? transformPack;
}
