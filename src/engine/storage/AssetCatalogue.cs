namespace Vellorun.Engine.Storage;

/// <summary>
/// All that a game builds in code, by path: templates, pictures, sounds, scenes. It is filled once and then shared by every
/// host, so nothing in it may change afterwards.
/// </summary>
public sealed class AssetCatalogue
{
    readonly AssetGroup loose = new();
    readonly Dictionary<string, AssetGroup> bundles = [];

    /// <summary>The scenes that a program can be started in: those that need no bundle.</summary>
    public IEnumerable<string> SceneNames => loose.Scenes.Keys;

    /// <summary>The assets that are always at hand.</summary>
    public AssetGroup Loose => loose;

    /// <summary>The assets that are at hand while the bundle of that name is open.</summary>
    public AssetGroup Bundle(string name) => bundles.GetValueOrDefault(name) ?? (bundles[name] = new());

    internal AssetGroup? FindBundle(string name) => bundles.GetValueOrDefault(name);
}

/// <summary>Assets by path, in the order in which they were added.</summary>
public sealed class AssetGroup
{
    readonly OrderedDictionary<string, Lazy<object>> assets = [];

    public IEnumerable<string> Paths => assets.Keys;

    internal OrderedDictionary<string, Func<SceneObject[]>> Scenes { get; } = [];

    /// <summary>Adds an asset that is made when it is first asked for.</summary>
    public void Add(string path, Func<object> make) => assets.Add(path, new Lazy<object>(make));

    /// <summary>Adds a template, named after the last part of its path.</summary>
    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Adds the template of an object that is built around a new <typeparamref name="TComponent"/>.</summary>
    public void AddTemplate<TComponent>(string path, Func<TComponent, SceneObject> build) where TComponent : new() =>
        AddTemplate(path, () => build(new TComponent()));

    public void AddScene(string name, Func<SceneObject[]> buildRoots) => Scenes.Add(name, buildRoots);

    public T? Find<T>(string path) where T : class => assets.GetValueOrDefault(path)?.Value as T;
}
