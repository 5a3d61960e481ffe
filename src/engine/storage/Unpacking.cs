namespace Vellorun.Engine.Storage;

/// <summary>Reads what packed data unpacks to, up to a bound: a few packed bytes can claim more than the memory holds.</summary>
public static class Unpacking
{
    const int BufferSize = 1 << 16;

    /// <exception cref="InvalidDataException">It unpacks to more than <paramref name="most"/> bytes, and is left unread.</exception>
    public static byte[] ReadAll(Stream unpacker, int most)
    {
        using var plain = new MemoryStream();
        var buffer = new byte[BufferSize];
        for (int read; (read = unpacker.Read(buffer)) > 0;)
        {
            if (plain.Length + read > most)
                throw new InvalidDataException($"It unpacks to more than {most >> 20} MB, which nothing of ours comes near.");
            plain.Write(buffer, 0, read);
        }

        return plain.ToArray();
    }
}
