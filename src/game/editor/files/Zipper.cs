using System.IO.Compression;

namespace Vellorun.Game.Editor.Files;

/// <summary>A developer's check of the compression: packs one fixed file of the working folder as it starts.</summary>
public sealed class Zipper : Component
{
    static string Packed => Path.Combine(Folders.Work, "s.zip");

    public void Decompress()
    {
        var plain = new MemoryStream();
        using (var unpacker = new GZipStream(new MemoryStream(SafeFile.ReadAllBytes(Packed)), CompressionMode.Decompress))
            unpacker.CopyTo(plain);
        SafeFile.Write(Path.Combine(Folders.Work, "s.xml"), plain.ToArray());
    }

    protected override void OnStart() =>
        SafeFile.Write(Packed, LevelFiles.Compress(SafeFile.ReadAllBytes(Path.Combine(Folders.Work, "Levels", "Level1.xml"))));
}
