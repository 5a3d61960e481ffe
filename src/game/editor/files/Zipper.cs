using System.IO.Compression;

namespace Vellorun.Game.Editor.Files;

/// <summary>A developer's check of the compression: packs one fixed file of the working folder as it starts.</summary>
public sealed class Zipper : Component
{
    // Far more than any level file, however many pieces it holds.
    const int LargestLevel = 256 << 20;

    static string Packed => Path.Combine(Folders.Work, "s.zip");

    public void Decompress()
    {
        using var unpacker = new GZipStream(new MemoryStream(SafeFile.ReadAllBytes(Packed)), CompressionMode.Decompress);
        SafeFile.Write(Path.Combine(Folders.Work, "s.xml"), Unpacking.ReadAll(unpacker, LargestLevel));
    }

    protected override void OnStart() =>
        SafeFile.Write(Packed, LevelFiles.Compress(SafeFile.ReadAllBytes(Path.Combine(Folders.Work, "Levels", "Level1.xml"))));
}
