using Vellorun.Engine.Storage;

namespace Vellorun.Engine.Scenes;

/// <summary>The scenes that are loaded. Loads and unloads take effect between frames, in the order asked.</summary>
public static class Stage
{
    public static event Action<Scene> SceneLoaded
    {
        add => Set.Loaded += value;
        remove => Set.Loaded -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => Set.Unloaded += value;
        remove => Set.Unloaded -= value;
    }

    public static IReadOnlyList<Scene> Scenes => Set.Scenes;

    /// <summary>Where objects without a parent are created: the oldest scene, unless another was chosen.</summary>
    public static Scene ActiveScene
    {
        get => Set.Chosen ?? Set.Scenes.FirstOrDefault() ?? Set.Permanent;
        set => Set.Chosen = value;
    }

    /// <summary>Holds the objects that outlive every load and unload.</summary>
    public static Scene Permanent => Set.Permanent;

    /// <summary>
    /// An object that has the program to itself for as long as it runs, as another application in front would. All else is
    /// halted and silent: game time stands whatever the clock's scale, and no routine goes on.
    /// </summary>
    public static SceneObject? Takeover
    {
        get => Set.Takeover is { IsRunning: true } cover ? cover : null;
        set => Set.Takeover = value;
    }

    static SceneSet Set => Host.Current.Scenes;

    /// <summary>Loads a scene beside those that are there. A scene that cannot be had is logged as an error.</summary>
    public static SceneLoad Add(string name) => Set.RequestLoad(name, Assets.FindScene(name), alone: false);

    /// <summary>Loads a scene in place of all that are there.</summary>
    public static SceneLoad Replace(string name) => Set.RequestLoad(name, Assets.FindScene(name), alone: true);

    /// <summary>Unloads a scene, if it is there when its turn comes.</summary>
    public static void Unload(string name) => Set.RequestUnload(name);

    public static Scene? FindScene(string name) => Set.Scenes.Find(scene => scene.Name == name);

    /// <summary>Every running object, parents first. It walks all scenes, as do the searches below: not for every frame.</summary>
    public static IEnumerable<SceneObject> RunningObjects() => Set.AllObjects().Where(found => found.IsRunning);

    public static SceneObject? FindNamed(string name) => RunningObjects().FirstOrDefault(found => found.Name == name);

    public static IEnumerable<SceneObject> AllTagged(string tag) => RunningObjects().Where(found => found.Tag == tag);

    public static IEnumerable<T> All<T>() => RunningObjects().SelectMany(found => found.Components).OfType<T>();
}
