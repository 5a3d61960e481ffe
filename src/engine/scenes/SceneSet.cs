/*
 * Queues loads and unloads as closures that ApplyRequests runs in the order asked, while objects
 * to be destroyed wait in a second queue for DestroyDoomed. RequestLoad hands back a SceneLoad
 * that its closure reads and updates, so the caller can hold the load and follow its progress.
 * Permanent is kept out of Scenes, so replacing all scenes leaves it alone and UnloadEverything
 * empties it last.
 */
namespace Vellorun.Engine.Scenes;

/// <summary>One host's scenes, and what is waiting to be loaded, unloaded or destroyed.</summary>
sealed class SceneSet
{
    // A request says whether it is finished; one that is not keeps those behind it waiting.
    readonly Queue<Func<bool>> requests = [];
    readonly Queue<SceneObject> doomed = [];

    public event Action<Scene>? Loaded;
    public event Action<Scene>? Unloaded;

    public List<Scene> Scenes { get; } = [];
    public Scene Permanent { get; } = new("Permanent") { IsLoaded = true };
    public Scene? Chosen { get; set; }
    public SceneObject? Takeover { get; set; }

    public IEnumerable<SceneObject> AllObjects() =>
        Scenes.Append(Permanent).SelectMany(scene => scene.Roots).ToList().SelectMany(root => root.SelfAndBelow());

    public SceneLoad RequestLoad(string name, Func<SceneObject[]>? build, bool alone)
    {
        var load = new SceneLoad();
        requests.Enqueue(() =>
        {
            // Set before anything is built, so IsDone is also true after a load that found no
            // scene or threw.
            load.Progress = load.IsHeld ? SceneLoad.Ready : 1;
            if (load.IsHeld)
                return false;

            if (build is null)
                Log.Error($"There is no scene \"{name}\", or its bundle is not open.");
            else
                Load(name, build, alone);
            return true;
        });
        return load;
    }

    public void RequestUnload(string name) => requests.Enqueue(() =>
    {
        // Looked up only when its turn comes, so a load queued earlier is found; of several scenes
        // with one name, the oldest goes.
        if (Scenes.Find(scene => scene.Name == name) is { } scene)
            Unload(scene);
        return true;
    });

    /// <summary>Carries out the requests made so far; those that they cause in turn wait for the next frame.</summary>
    public void ApplyRequests()
    {
        for (var count = requests.Count; count > 0; count--)
        {
            try
            {
                // Peeked at, so that a held load stays in front and is asked again at the next
                // call. One that throws still reaches Dequeue below and cannot block the queue.
                if (!requests.Peek()())
                    return;
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }

            requests.Dequeue();
        }
    }

    public void Doom(SceneObject target) => doomed.Enqueue(target);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    public void UnloadEverything()
    {
        UnloadScenes();
        Unload(Permanent);
    }

    void Load(string name, Func<SceneObject[]> build, bool alone)
    {
        if (alone)
            UnloadScenes();

        // Runs after the old scenes are gone but before the new one is listed: if it throws,
        // Scenes holds no half-made scene.
        var roots = build();
        var scene = new Scene(name);
        Scenes.Add(scene);
        SceneObject.Enter(scene, roots);
        scene.IsLoaded = true;
        Loaded?.Invoke(scene);
    }

    void UnloadScenes()
    {
        while (Scenes.Count > 0)
            Unload(Scenes[^1]);
    }

    void Unload(Scene scene)
    {
        scene.IsLoaded = false;
        Scenes.Remove(scene);
        if (Chosen == scene)
            Chosen = null;
        // Counted afresh each time, because DestroyNow takes the root out of this list.
        while (scene.Roots.Count > 0)
            scene.Roots[^1].DestroyNow();
        Unloaded?.Invoke(scene);
    }
}
