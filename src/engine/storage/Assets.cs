namespace Vellorun.Engine.Storage;

/// <summary>Things by path: what the catalogue builds, and the texts in the shipped folder's "resources".</summary>
public static class Assets
{
    static readonly string[] textExtensions = [".xml", ".json", ".txt"];

    static AssetGroup Loose => Host.Current.Settings.Catalogue.Loose;

    public static T? Find<T>(string path) where T : class => Loose.Find<T>(path);

    public static T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{path}\".");

    /// <summary>The paths that begin with <paramref name="folder"/>, in the order in which they were added.</summary>
    public static IEnumerable<string> PathsIn(string folder) => Loose.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal));

    /// <summary>A text resource, by its path without the extension.</summary>
    public static string? FindText(string path) =>
        textExtensions.Select(extension => Path.Combine(Folders.Shipped, "resources", path + extension))
            .Where(File.Exists).Select(File.ReadAllText).FirstOrDefault();

    /// <inheritdoc cref="FindText"/>
    public static string GetText(string path) => FindText(path) ?? throw new FileNotFoundException($"The resource \"{path}\" is missing.");

    internal static Func<SceneObject[]>? FindScene(string name) =>
        Bundle.OpenGroups.Prepend(Loose).Select(group => group.Scenes.GetValueOrDefault(name)).FirstOrDefault(build => build is not null);
}
