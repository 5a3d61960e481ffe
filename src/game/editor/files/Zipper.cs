using System.IO.Compression;

namespace Vellorun.Game.Editor.Files;

/// <summary>
/// A developer's check of the compression: when the editor starts, it packs one fixed file of the working folder, if a
/// developer has put it there.
/// </summary>
public sealed class Zipper : Component
{
    // Far more than any level file, however many pieces it holds.
    const int LargestLevel = 256 << 20;

    static string Plain => Path.Combine(Folders.Work, "Levels", "Level1.xml");

    static string Packed => Path.Combine(Folders.Work, "s.zip");

    public void Decompress()
    {
        using var unpacker = new GZipStream(new MemoryStream(SafeFile.ReadAllBytes(Packed)), CompressionMode.Decompress);
        SafeFile.Write(Path.Combine(Folders.Work, "s.xml"), Unpacking.ReadAll(unpacker, LargestLevel));
    }

    // A makers' folder without the file is the usual case, and no reason to stop the editor.
    protected override void OnStart()
    {
        if (!File.Exists(Plain))
            return;
        try
        {
            SafeFile.Write(Packed, LevelFiles.Compress(SafeFile.ReadAllBytes(Plain)));
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"The developer's packing of {Path.GetFileName(Plain)} failed: {failure.Message}");
        }
    }
}
