namespace Vellorun.Game.Model.Scenes;

/// <inheritdoc/>
public sealed class SceneModel(ContextRoot contextView) : ISceneModel
{
    readonly Dictionary<SceneLayer, LoadData> loaded = [];

    // The first is being loaded; the others wait their turn.
    readonly Queue<LoadData> queue = [];

    public bool EnvironmentLoaded { get; set; }
    public bool CarLoaded { get; set; }
    public bool GarageLoaded { get; set; }
    public ShopType GarageShopType { get; set; }
    public bool LevelLoading { get; set; }
    public GameElement AfterGarageLoadedScreen { get; set; }
    public string LastEnvironment { get; set; } = "";

    public bool LoadScene(string name, SceneLayer layer, bool reload, Action? OnComplete)
    {
        var request = new LoadData(name, layer, OnComplete);
        if (loaded.Values.FirstOrDefault(other => other.Path == request.Path) is { } existing)
        {
            var reloads = reload && existing.Layer == layer;
            if (reloads)
                ReloadLayer(layer);
            else
                Log.Warning("Already loaded.");
            return reloads;
        }

        if (queue.LastOrDefault()?.Path == request.Path)
            return true;

        queue.Enqueue(request);
        if (queue.Count == 1)
            LoadNext();
        return true;
    }

    public void ReloadLayer(SceneLayer layer)
    {
        if (!loaded.TryGetValue(layer, out var request))
            return;
        Stage.Unload(request.SceneName);
        Stage.Add(request.SceneName);
    }

    public void Clear(SceneLayer layer)
    {
        if (!loaded.Remove(layer, out var request))
            return;
        Stage.Unload(request.SceneName);
        request.Dispose();
    }

    public void ClearLayers(params SceneLayer[] layers) => Array.ForEach(layers, Clear);

    void LoadNext()
    {
        if (!queue.TryPeek(out var request))
            return;
        if (contextView.StartRoutine(AssetBundleLoader.LoadBundleFromStreamingAssetsAsync(request, Show)).IsRunning)
            return;

        Log.Warning($"{request.Name} scene loading problem. Its bundle could not be asked for.");
        queue.Dequeue();
        LoadNext();
    }

    void Show(LoadData request)
    {
        Clear(request.Layer);
        loaded[request.Layer] = request;
        Stage.Add(request.SceneName);
        queue.Dequeue();
        LoadNext();
    }
}
