using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Vellorun.Game.Editor.Files;

/// <summary>Turns the editor's records into XML files and back.</summary>
public static class XmlRecords
{
    static readonly XmlReaderSettings reading = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
    static readonly XmlWriterSettings writing = new() { Indent = true, NewLineChars = "\n" };

    /// <exception cref="IOException">The file could not be written; the old one is untouched.</exception>
    public static void Save<T>(T data, string path) => SafeFile.Write(path, ToText(data, Encoding.UTF8));

    /// <exception cref="IOException">The file is missing or cannot be opened.</exception>
    /// <exception cref="InvalidDataException">It holds no <typeparamref name="T"/>.</exception>
    public static T Load<T>(string path)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(SafeFile.ReadAllText(path, Encoding.UTF8)), reading);
            return (T?)new XmlSerializer(typeof(T)).Deserialize(reader) ?? throw new InvalidOperationException("It is empty.");
        }
        catch (Exception failure) when (failure is InvalidOperationException or XmlException)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)} cannot be read: {failure.GetBaseException().Message}", failure);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new FileNotFoundException($"There is no file {Path.GetFileName(path)}.", path, failure);
        }
    }

    /// <summary>
    /// Makes way for a file of the editor's own: what is no plain file is moved aside as it stands, a link as a link, and a file
    /// that cannot be read is copied aside, so that the save goes on and nothing is lost.
    /// </summary>
    /// <param name="path">Where the file is about to be saved.</param>
    /// <param name="read">Reads the file there, and throws <see cref="InvalidDataException"/> if it cannot be used.</param>
    /// <exception cref="IOException">What stands there could not be kept aside.</exception>
    public static void MakeWay(string path, Action<string> read)
    {
        if (SafeFile.ClearWay(path) is { } moved)
            Log.Warning($"{Path.GetFileName(path)} was no file, so it is kept as {Path.GetFileName(moved)}.");
        else if (File.Exists(path) && !CanRead(path, read))
            SafeFile.SetAside(path);
    }

    static bool CanRead(string path, Action<string> read)
    {
        try
        {
            read(path);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <param name="declared">The encoding that the declaration names.</param>
    public static string ToText<T>(T data, Encoding declared) =>
        Write(writer => new XmlSerializer(typeof(T)).Serialize(writer, data), declared);

    /// <summary>Whether an exception is the fault of a file or its name rather than of the program.</summary>
    public static bool IsFileFailure(Exception failure) => SafeFile.IsDiskFailure(failure) || failure is InvalidDataException;

    internal static string Write(Action<XmlWriter> write, Encoding declared)
    {
        var text = new DeclaringWriter(declared);
        using (var writer = XmlWriter.Create(text, writing))
            write(writer);
        return text.ToString();
    }

    sealed class DeclaringWriter(Encoding declared) : StringWriter(System.Globalization.CultureInfo.InvariantCulture)
    {
        public override Encoding Encoding => declared;
    }
}
