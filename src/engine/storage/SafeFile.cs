using System.Text;

namespace Vellorun.Engine.Storage;

/// <summary>The one way that files are written: whatever happens meanwhile, the old file or the new one is there, whole.</summary>
public static class SafeFile
{
    /// <exception cref="IOException">The file could not be written; the old one is untouched.</exception>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Write(string, string)"/>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            ClearFoldersOnTheWay(path);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            ClearTemporary(temporary);

            // A folder in the way would refuse this file for good; a link there is replaced, never written through.
            if (OddKind(path) == "a folder")
                Log.Warning($"A folder stood in the place of {path}. It is kept as {MoveAside(path)}");

            // Made new, never opened through something that stood there.
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            if (IsPlainFile(temporary))
                Discard(temporary);
            throw new IOException($"Could not write {path}: {failure.Message}", failure);
        }
    }

    /// <summary>Whether anything stands at the path, a link that leads nowhere included.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Whether a plain file stands at the path itself, not a link to one.</summary>
    public static bool IsPlainFile(string path) => File.Exists(path) && new FileInfo(path).LinkTarget is null && OddKind(path) is null;

    /// <summary>What stands at the path itself if it is no plain file ("a link", "a pipe", "a folder"), or null.</summary>
    public static string? OddKind(string path) => FileKinds.OddKind(path, followsLinks: false);

    /// <summary>
    /// Makes sure that what stands at the path, if anything, is a plain file to read: whatever else is there is moved aside as it is,
    /// and the name of the copy given.
    /// </summary>
    /// <exception cref="IOException">It could not be moved.</exception>
    public static string? ClearWay(string path)
    {
        try
        {
            ClearFoldersOnTheWay(path);
            return IsTaken(path) && !IsPlainFile(path) ? MoveAside(path) : null;
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException($"Could not set {path} aside: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// The files in a folder of the game's own that match the pattern, or null if there is no such folder. Whatever stands in the
    /// folder's place, or on the way to it, and is no folder is moved aside first, so that no name is read from elsewhere.
    /// </summary>
    /// <exception cref="IOException">What stood there could not be moved, or the folder could not be read.</exception>
    public static string[]? FilesIn(string folder, string pattern)
    {
        try
        {
            ClearFoldersOnTheWay(Path.Combine(folder, pattern));
            return Directory.Exists(folder) ? Directory.GetFiles(folder, pattern) : null;
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException($"Could not read the folder {folder}: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Moves aside whatever stands in the place of a folder of the game's own on the way to the path and is no folder: a link
    /// leads out, and a file or a pipe would refuse every file below it.
    /// </summary>
    static void ClearFoldersOnTheWay(string path)
    {
        if (!Host.IsRunning)
            return;

        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        foreach (var top in new[] { Folders.Data, Folders.Work }.Select(Path.GetFullPath))
        {
            var below = Path.GetRelativePath(top, folder);
            if (below == "." || below.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(below))
                continue;

            var place = top;
            foreach (var part in below.Split(Path.DirectorySeparatorChar))
            {
                place = Path.Combine(place, part);
                if (IsTaken(place) && !IsPlainFolder(place))
                    Log.Warning($"{Capitalised(KindAt(place))} stood in the place of the folder {place}. It is kept as {MoveAside(place)}");
            }
        }
    }

    static bool IsPlainFolder(string path) => Directory.Exists(path) && new FileInfo(path).LinkTarget is null;

    static string KindAt(string path) => OddKind(path) ?? "a file";

    static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>A plain file left by a write that was cut short is only a part of one that is whole; anything else is kept.</summary>
    static void ClearTemporary(string temporary)
    {
        if (IsPlainFile(temporary))
            File.Delete(temporary);
        else if (IsTaken(temporary))
            Log.Warning($"Something that was no file of ours stood at {temporary}. It is kept as {MoveAside(temporary)}");
    }

    /// <summary>
    /// Reads a whole file, unless it is a pipe, a device or the like, which could keep the game waiting, or a link, which could lead
    /// out of the game's folders.
    /// </summary>
    /// <exception cref="IOException">It is no plain file, or it could not be read.</exception>
    public static byte[] ReadAllBytes(string path)
    {
        RequirePlainFile(path);
        return File.ReadAllBytes(path);
    }

    /// <summary>The same, for a file that the game cannot hold beyond a size: a larger one is refused without being read.</summary>
    /// <exception cref="IOException">It is no plain file, it is larger than <paramref name="largest"/> bytes, or it could not be read.</exception>
    public static byte[] ReadAllBytes(string path, long largest)
    {
        RequirePlainFile(path);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read);
        if (file.Length > largest)
            throw new IOException($"{path} holds {file.Length:N0} bytes, more than the {largest:N0} that it can hold, so it is not read.");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Reads at most the last <paramref name="most"/> bytes of a file, however large it has grown.</summary>
    /// <param name="path">A plain file.</param>
    /// <param name="most">How much of its end to read.</param>
    /// <param name="isWhole">Whether that is the whole file.</param>
    /// <exception cref="IOException">It is no plain file, or it could not be read.</exception>
    public static byte[] ReadEnd(string path, int most, out bool isWhole)
    {
        RequirePlainFile(path);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read);
        isWhole = file.Length <= most;
        if (!isWhole)
            file.Seek(-most, SeekOrigin.End);
        var bytes = new byte[Math.Min(file.Length, most)];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <inheritdoc cref="ReadAllBytes(string)"/>
    public static string ReadAllText(string path, Encoding encoding)
    {
        RequirePlainFile(path);
        return File.ReadAllText(path, encoding);
    }

    /// <inheritdoc cref="ReadAllBytes(string)"/>
    public static string[] ReadAllLines(string path)
    {
        RequirePlainFile(path);
        return File.ReadAllLines(path);
    }

    /// <summary>Keeps a copy of a file that cannot be read, so that it is safe to write a new one. Returns the copy's path.</summary>
    /// <remarks>
    /// A link, or what is no plain file, is moved aside as it is: what it leads to is never read or copied. A plain file is copied
    /// piece by piece, so that one too large to hold is kept as well.
    /// </remarks>
    /// <exception cref="IOException">No copy could be made: the file must be left alone.</exception>
    public static string SetAside(string path)
    {
        try
        {
            ClearFoldersOnTheWay(path);
            if (!IsPlainFile(path))
                return MoveAside(path);
            return SetAside(path, copy => HoldSame(path, copy), copy => CopyWhole(path, copy));
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException($"Could not set {path} aside: {failure.Message}", failure);
        }
    }

    /// <summary>Keeps damaged content in a numbered file beside <paramref name="path"/>, unless one already holds it.</summary>
    public static string SetAside(string path, byte[] content) =>
        SetAside(path, copy => new FileInfo(copy).Length == content.Length && content.AsSpan().SequenceEqual(File.ReadAllBytes(copy)),
            copy => Write(copy, content));

    static string SetAside(string path, Func<string, bool> holdsIt, Action<string> keep)
    {
        for (var number = 1; ; number++)
        {
            var copy = $"{path}.damaged-{number}";
            if (!IsTaken(copy))
                keep(copy);
            else if (!IsPlainFile(copy) || !holdsIt(copy))
                continue;
            return copy;
        }
    }

    // Like a write, the copy is whole under its name or not there at all.
    static void CopyWhole(string path, string copy)
    {
        var temporary = copy + ".tmp";
        ClearTemporary(temporary);
        using (var source = new FileStream(path, FileMode.Open, FileAccess.Read))
        using (var target = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            source.CopyTo(target);
            target.Flush(flushToDisk: true);
        }

        File.Move(temporary, copy);
    }

    static bool HoldSame(string path, string copy)
    {
        const int Piece = 1 << 16;
        using var one = new FileStream(path, FileMode.Open, FileAccess.Read);
        using var other = new FileStream(copy, FileMode.Open, FileAccess.Read);
        if (one.Length != other.Length)
            return false;

        var (a, b) = (new byte[Piece], new byte[Piece]);
        for (int read; (read = one.ReadAtLeast(a, Piece, throwOnEndOfStream: false)) > 0;)
        {
            other.ReadExactly(b, 0, read);
            if (!a.AsSpan(0, read).SequenceEqual(b.AsSpan(0, read)))
                return false;
        }

        return true;
    }

    /// <summary>Moves a file that cannot be read to the first free numbered name beside it, and returns that name.</summary>
    /// <remarks>A link is moved as a link, whatever it leads to, and a folder as a whole.</remarks>
    public static string MoveAside(string path)
    {
        var number = 1;
        while (IsTaken($"{path}.damaged-{number}"))
            number++;
        var copy = $"{path}.damaged-{number}";
        // Only the folder's way of moving takes a link to a folder, and it moves the link itself.
        if (Directory.Exists(path))
            Directory.Move(path, copy);
        else
            File.Move(path, copy);
        return copy;
    }

    internal static void RequirePlainFile(string path)
    {
        ClearFoldersOnTheWay(path);
        if (OddKind(path) is { } kind)
            throw new IOException($"{path} is {kind}, not a file, so it is not opened.");
    }

    /// <summary>Whether an exception comes from a full, read-only, missing or forbidden place.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // The failure of the write itself is the one to report.
        }
    }
}
