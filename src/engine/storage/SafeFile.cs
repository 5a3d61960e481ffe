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
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            RequirePlainFile(temporary);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Discard(temporary);
            throw new IOException($"Could not write {path}: {failure.Message}", failure);
        }
    }

    /// <summary>Reads a whole file, unless it is a pipe, a device or the like, which could keep the game waiting.</summary>
    /// <exception cref="IOException">It is no plain file, or it could not be read.</exception>
    public static byte[] ReadAllBytes(string path)
    {
        RequirePlainFile(path);
        return File.ReadAllBytes(path);
    }

    /// <inheritdoc cref="ReadAllBytes"/>
    public static string ReadAllText(string path, Encoding encoding)
    {
        RequirePlainFile(path);
        return File.ReadAllText(path, encoding);
    }

    /// <inheritdoc cref="ReadAllBytes"/>
    public static string[] ReadAllLines(string path)
    {
        RequirePlainFile(path);
        return File.ReadAllLines(path);
    }

    /// <summary>Keeps a copy of a file that cannot be read, so that it is safe to write a new one. Returns the copy's path.</summary>
    /// <remarks>A link, or what is no plain file, is moved aside as it is: what it leads to is never read or copied.</remarks>
    /// <exception cref="IOException">No copy could be made: the file must be left alone.</exception>
    public static string SetAside(string path)
    {
        try
        {
            if (new FileInfo(path).LinkTarget is not null || FileKinds.OddKind(path) is not null)
                return MoveAside(path);
            return SetAside(path, File.ReadAllBytes(path));
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException($"Could not set {path} aside: {failure.Message}", failure);
        }
    }

    /// <summary>Keeps damaged content in a numbered file beside <paramref name="path"/>, unless one already holds it.</summary>
    public static string SetAside(string path, ReadOnlySpan<byte> content)
    {
        for (var number = 1; ; number++)
        {
            var copy = $"{path}.damaged-{number}";
            if (!File.Exists(copy))
                Write(copy, content);
            else if (!content.SequenceEqual(File.ReadAllBytes(copy)))
                continue;
            return copy;
        }
    }

    /// <summary>Moves a file that cannot be read to the first free numbered name beside it, and returns that name.</summary>
    public static string MoveAside(string path)
    {
        var number = 1;
        while (Path.Exists($"{path}.damaged-{number}") || new FileInfo($"{path}.damaged-{number}").LinkTarget is not null)
            number++;
        File.Move(path, $"{path}.damaged-{number}");
        return $"{path}.damaged-{number}";
    }

    internal static void RequirePlainFile(string path)
    {
        if (FileKinds.OddKind(path) is { } kind)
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
