namespace Vellorun.Engine.Scenes;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>True once all its objects have been created, and until it is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Puts an object at the top of this scene, where it starts to run.</summary>
    public SceneObject Add(SceneObject root)
    {
        SceneObject.Enter(this, [root]);
        return root;
    }
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that is ready and only waits for <see cref="IsHeld"/> to be cleared.</summary>
    public const float Ready = 0.9f;

    /// <summary>While held, the scene does not start, and neither does any load or unload asked for after it.</summary>
    public bool IsHeld { get; set; }

    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
