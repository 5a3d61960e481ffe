using System.IO.Compression;

namespace Vellorun.Engine.Storage;

/// <summary>Assets that are opened and closed together: a group of the catalogue, or a zip file of texts.</summary>
public sealed class Bundle : IDisposable
{
    // No honest entry comes near this; a damaged or hostile one must not fill the memory.
    const int LargestText = 16 << 20;

    readonly AssetGroup? group;
    readonly ZipArchive? texts;

    Bundle(string name, AssetGroup? group, ZipArchive? texts)
    {
        (Name, this.group, this.texts) = (name, group, texts);
        Opened.Add(this);
    }

    public string Name { get; }

    internal static IEnumerable<AssetGroup> OpenGroups => Opened.Select(bundle => bundle.group).OfType<AssetGroup>();

    static List<Bundle> Opened => PerHost.Instance<List<Bundle>>();

    /// <summary>Opens the group named like the path's last part, or else the file. Logs an error and gives null if it cannot.</summary>
    public static Bundle? Open(string path)
    {
        var name = Path.GetFileName(path);
        if (Host.Current.Settings.Catalogue.FindBundle(name) is { } group)
            return new Bundle(name, group, null);

        try
        {
            return new Bundle(name, null, new ZipArchive(new MemoryStream(SafeFile.ReadAllBytes(path))));
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"The bundle \"{name}\" cannot be opened: {failure.Message}");
            return null;
        }
    }

    public T? Find<T>(string path) where T : class => group?.Find<T>(path);

    /// <exception cref="InvalidDataException">The entry, or the bundle's list of entries, is damaged.</exception>
    public string? FindText(string name)
    {
        try
        {
            if (texts?.GetEntry(name) is not { } entry)
                return null;
            if (entry.Length > LargestText)
                throw new InvalidDataException("It is too large.");

            using var reader = new StreamReader(entry.Open());
            return reader.ReadToEnd();
        }
        catch (InvalidDataException failure)
        {
            throw new InvalidDataException($"\"{name}\" in the bundle \"{Name}\" cannot be read: {failure.Message}", failure);
        }
    }

    public void Dispose()
    {
        texts?.Dispose();
        Opened.Remove(this);
    }
}
