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

    /// <summary>Keeps a copy of a file that cannot be read, so that it is safe to write a new one. Returns the copy's path.</summary>
    /// <exception cref="IOException">No copy could be made: the file must be left alone.</exception>
    public static string SetAside(string path)
    {
        try
        {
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
