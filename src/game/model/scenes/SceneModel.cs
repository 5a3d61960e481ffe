/*
 * Loads one bundle at a time and shows its scene in a layer. LoadScene starts a request or queues
 * it, Load opens the bundle in a routine, Show swaps the scenes, and LoadNext takes the next
 * request. The two maps describe the same loaded requests and must change together, which only
 * Show and Clear do.
 */
namespace Vellorun.Game.Model.Scenes;

/// <inheritdoc/>
public sealed class SceneModel(ContextRoot contextView) : ISceneModel
{
    // The request loaded in each layer, and the same requests by the paths of their bundles.
    readonly Dictionary<SceneLayer, LoadData> _layerDataMap = [];
    /// <summary>
    /// Paths are lower case, so names that differ only in case count as one scene.
    /// </summary>
    readonly Dictionary<string, LoadData> _pathDataMap = [];

    // Requests made while a bundle loads wait their turn.
    readonly Queue<LoadData> _queue = [];
    bool _isBusy;

    /// <summary>
    /// The class only holds these properties for its callers; loading a scene changes none of them.
    /// </summary>
    public bool EnvironmentLoaded { get; set; }
    public bool CarLoaded { get; set; }
    public bool GarageLoaded { get; set; }
    public ShopType GarageShopType { get; set; }
    public bool LevelLoading { get; set; }
    public GameElement AfterGarageLoadedScreen { get; set; }
    public string LastEnvironment { get; set; } = "";

    /// <summary>
    /// True means started, queued or reloaded, not that the scene is already on show.
    /// </summary>
    public bool LoadScene(string name, SceneLayer layer, bool reload, Action? OnComplete)
    {
        var request = new LoadData(name, layer, OnComplete);
        if (_pathDataMap.TryGetValue(request.Path, out var existing))
        {
            var reloads = reload && existing.Layer == layer;
            if (reloads)
                ReloadLayer(layer);
            else
                Log.Warning("Already loaded.");
            return reloads;
        }

        // The same request twice in a row would only load its bundle twice.
        if (_queue.LastOrDefault()?.Path == request.Path)
            return true;

        // Only the last waiting request is compared, so A, B, A all stay queued.
        if (_isBusy)
            _queue.Enqueue(request);
        else
            Load(request);
        return true;
    }

    /// <summary>
    /// The bundle stays open; only the scene is taken down and added again.
    /// </summary>
    public void ReloadLayer(SceneLayer layer)
    {
        if (!_layerDataMap.TryGetValue(layer, out var request))
            return;
        Stage.Unload(request.SceneName);
        Stage.Add(request.SceneName);
    }

    public void Clear(SceneLayer layer)
    {
        if (!_layerDataMap.Remove(layer, out var request))
            return;
        _pathDataMap.Remove(request.Path);
        Stage.Unload(request.SceneName);
        request.Dispose();
    }

    public void ClearLayers(params SceneLayer[] layers) => Array.ForEach(layers, Clear);

    void Load(LoadData request)
    {
        _isBusy = true;
        // A routine that is not running will never reach Show, so the queue has to be moved on
        // here or it would stay busy for good.
        if (contextView.StartRoutine(AssetBundleLoader.LoadBundleFromStreamingAssetsAsync(request, Show)).IsRunning)
            return;

        Log.Warning($"{request.Name} scene loading problem. Its bundle could not be asked for.");
        LoadNext();
    }

    void Show(LoadData request)
    {
        // The old scene stays until the new bundle has been tried. Clearing must come before the
        // maps are filled, or it would remove the new request.
        Clear(request.Layer);
        _layerDataMap[request.Layer] = request;
        _pathDataMap[request.Path] = request;
        Stage.Add(request.SceneName);
        LoadNext();
    }

    void LoadNext()
    {
        _isBusy = false;
        if (_queue.TryDequeue(out var next))
            Load(next);
    }
}
