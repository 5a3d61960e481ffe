namespace Vellorun.Game.Model.Scenes;

/// <summary>The bundles that hold no scene.</summary>
public static class AssetBundleNames
{
    public const string Vehicles = "vehicles";
    public const string Levels = "levels";
    public const string Items = "items";
    public const string Shaders = "shaders";
}

/// <summary>A request for a bundle and, if it has one, the scene of its name. Disposing of it closes the bundle.</summary>
public sealed class LoadData(string name, SceneLayer layer = SceneLayer.Middle, Action? onComplete = null) : IDisposable
{
    public string Name { get; } = name;
    public string SceneName => char.ToUpperInvariant(Name[0]) + Name[1..];
    public string Path { get; } = AssetBundleLoader.PathOf(name);
    public SceneLayer Layer { get; } = layer;
    public Bundle? Bundle { get; set; }

    /// <summary>Kept with the request; the loader does not call it.</summary>
    public Action? OnComplete { get; } = onComplete;

    public void Dispose()
    {
        Bundle?.Dispose();
        Bundle = null;
    }
}

/// <summary>Opens the bundles that come with the game.</summary>
public delegate void LoadCompleteCallback(Bundle bundle);

public delegate void OnAsyncLoadingComplete(LoadData loadData);

public static class AssetBundleLoader
{
    /// <summary>Every desktop shares this folder of bundles.</summary>
    public const string PlatformFolder = "Windows";

    public static string PathOf(string name) => Path.Combine(Folders.Streaming, PlatformFolder, name.ToLowerInvariant());

    public static string GetBundlePathForLoadFromFile(string relativePath) => Path.Combine(Folders.Shipped + "!assets/", relativePath);

    public static Bundle? LoadBundleFromStreamingAssets(string path) => Bundle.Open(path);

    /// <summary>Opens the request's bundle a frame later, so that a loading screen is seen first. It ends even without a bundle.</summary>
    public static IEnumerator<Wait> LoadBundleFromStreamingAssetsAsync(LoadData loadData, OnAsyncLoadingComplete onComplete)
    {
        yield return Wait.Frame;
        loadData.Bundle = Bundle.Open(loadData.Path);
        onComplete(loadData);
    }

    /// <summary>Opens a car bundle by address, from the cache for this version. The game downloads nothing to fill that cache.</summary>
    public static IEnumerator<Wait> LoadCarModelWithWww(string name, LoadCompleteCallback? OnLoadComplete)
    {
        yield return Wait.Frame;
        var cached = Path.Combine(Folders.Data, $"bundle-cache-{GameConfig.BundleVersion}", Path.GetFileName(name));
        var bundle = Bundle.Open(cached) ?? throw new IOException($"{name} is not in the cache.");
        OnLoadComplete?.Invoke(bundle);
    }

    /// <summary>The old way in, by bundle name. Every bundle now opens through the two loaders above, so it does nothing.</summary>
    public static void LoadBundle(string bundleName, LoadCompleteCallback? OnLoadComplete, bool loading) { }
}
