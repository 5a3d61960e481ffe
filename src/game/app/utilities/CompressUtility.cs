using System.Text;
using ICSharpCode.SharpZipLib;
using ICSharpCode.SharpZipLib.BZip2;

namespace Vellorun.Game.App.Utilities;

/// <summary>Packs a text as Base64 of a BZip2 stream of its UTF-8: the form of level data and the route map's layout.</summary>
public static class CompressUtility
{
    const int BlockSize = 9;

    // The largest level, or the route map's layout, unpacks to well under a megabyte: far more is no level but a trap.
    const int LargestText = 16 << 20;

    public static string CompressString(string? content)
    {
        if (string.IsNullOrEmpty(content))
            return "";

        using var packed = new MemoryStream();
        using (var packer = new BZip2OutputStream(packed, BlockSize))
            packer.Write(Encoding.UTF8.GetBytes(content));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="InvalidDataException">The text is not Base64, or its stream is damaged or unpacks to far more than a level.</exception>
    public static string DecompressString(string? content)
    {
        if (string.IsNullOrEmpty(content))
            return "";

        try
        {
            using var unpacker = new BZip2InputStream(new MemoryStream(Convert.FromBase64String(content)));
            using var reader = new StreamReader(new MemoryStream(Unpacking.ReadAll(unpacker, LargestText)), Encoding.UTF8);
            return reader.ReadToEnd();
        }
        // The decoder indexes its tables with what it reads, so a damaged stream can also overrun them.
        catch (Exception failure) when (failure is FormatException or SharpZipBaseException or EndOfStreamException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"The packed text is damaged: {failure.Message}", failure);
        }
    }
}
