namespace Vellorun.Engine.Scenes;

/// <summary>A recipe for an object. Every copy is built anew, and is named after the template with "(Clone)" behind.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public const string CopySuffix = "(Clone)";

    public string Name { get; } = name;

    /// <summary>A dormant copy, to be inspected or changed before it runs.</summary>
    public SceneObject Build() => build().Named(Name + CopySuffix);

    /// <summary>A running copy under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public SceneObject Create(SceneObject? parent = null) => Place(Build(), parent);

    /// <summary>A running copy that already has the given world pose when its first callback comes.</summary>
    public SceneObject Create(SceneObject? parent, Vector3 position, Quaternion rotation)
    {
        var frame = parent?.Transform;
        var localRotation = Quaternion.Inverse(frame?.Rotation ?? Quaternion.Identity) * rotation;
        return Place(Build().At(frame?.PointToLocal(position) ?? position).Turned(localRotation), parent);
    }

    static SceneObject Place(SceneObject copy, SceneObject? parent)
    {
        if (parent is null)
            return Stage.ActiveScene.Add(copy);
        copy.MoveUnder(parent);
        return copy;
    }
}
