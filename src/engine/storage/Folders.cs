namespace Vellorun.Engine.Storage;

/// <summary>Where files are.</summary>
public static class Folders
{
    /// <summary>The player's files.</summary>
    public static string Data => Host.Current.Settings.DataFolder;

    /// <summary>The files of the makers' tools.</summary>
    public static string Work => Host.Current.Settings.WorkFolder ?? Path.Combine(Data, "workshop");

    /// <summary>The files that come with the program.</summary>
    public static string Shipped => Host.Current.Settings.ShippedFolder;

    /// <summary>The bundles that come with the program, one folder for each platform.</summary>
    public static string Streaming => Path.Combine(Shipped, "streaming");
}

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it when the process dies.</summary>
sealed class FolderLock : IDisposable
{
    readonly FileStream? file;

    public FolderLock(string folder)
    {
        var path = Path.Combine(folder, "in-use.lock");
        try
        {
            Directory.CreateDirectory(folder);

            // A pipe or a folder in its place would keep the game from starting, and a link would lead the lock out of the folder.
            KeptAside = SafeFile.ClearWay(path);
            file = SafeFile.IsTaken(path)
                ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None)
                : new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (SafeFile.IsPlainFile(path))
        {
            throw new IOException($"Another copy of the game is already using {folder}.", failure);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // Nobody can write here, so there is nothing to guard. The game still plays, and each save reports the fault.
        }
    }

    /// <summary>Where what stood in the lock's place was moved, if anything did, to be logged once the host runs.</summary>
    public string? KeptAside { get; }

    public void Dispose() => file?.Dispose();
}
