using System.IO.Compression;

namespace Vellorun.Game.Editor.Files;

/// <summary>
/// A developer's check of the compression: when the editor starts, it packs one fixed file of the working folder, if a
/// developer has put it there.
/// </summary>
public sealed class Zipper : Component
{
    static string Plain => Path.Combine(Folders.Work, "Levels", "Level1.xml");

    static string Packed => Path.Combine(Folders.Work, "s.zip");

    public void Decompress()
    {
        var plain = new MemoryStream();
        using (var unpacker = new GZipStream(new MemoryStream(File.ReadAllBytes(Packed)), CompressionMode.Decompress))
            unpacker.CopyTo(plain);
        SafeFile.Write(Path.Combine(Folders.Work, "s.xml"), plain.ToArray());
    }

    // A makers' folder without the file is the usual case, and no reason to stop the editor.
    protected override void OnStart()
    {
        if (!File.Exists(Plain))
            return;
        try
        {
            SafeFile.Write(Packed, LevelFiles.Compress(File.ReadAllBytes(Plain)));
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"The developer's packing of {Path.GetFileName(Plain)} failed: {failure.Message}");
        }
    }
}
