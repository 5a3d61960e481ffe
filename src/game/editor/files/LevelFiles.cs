using System.IO.Compression;
using System.Text;
using Vellorun.Game.Editor.LELevelDataManager;

namespace Vellorun.Game.Editor.Files;

/// <summary>The editor's level files: where they are, and how they are read and written. The last two need no host.</summary>
public static class LevelFiles
{
    /// <summary>The level that the editor, the generator and the test drives hand to each other.</summary>
    public const string TestLevel = "TestLevel";

    public const string levelFolder = "Assets/ExternalAssets/Levels";
    public const string baseFileName = "Level";
    public const string extension = ".xml";

    const string ExportExtension = ".bytes";

    // What any system refuses or takes for a path, so that a level made on one can be copied to all.
    const string ForbiddenInNames = "/\\:*?\"<>|";

    public static string Folder => Path.Combine(Folders.Work, levelFolder);

    /// <exception cref="InvalidDataException">The name is empty, or could lead out of the folder.</exception>
    public static string PathOf(string? name) => Path.Combine(Folder, baseFileName + Checked(name) + extension);

    /// <inheritdoc cref="PathOf"/>
    public static string ExportPathOf(string? name) => Path.ChangeExtension(PathOf(name), ExportExtension);

    /// <summary>Like <see cref="PathOf"/>, but a number in the range of the variant levels leads to its variant.</summary>
    public static string PathToLoad(string? name) =>
        Path.Combine(Folder, Level.Building.LevelData.AssetName(Checked(name)) + extension);

    /// <summary>The name under which a file is loaded.</summary>
    public static string NameOf(string path) => Path.GetFileNameWithoutExtension(path) is var name
        && name.StartsWith(baseFileName, StringComparison.Ordinal) ? name[baseFileName.Length..] : name;

    /// <summary>The paths of all level files, or null if there is no such folder, or none that can be read.</summary>
    public static string[]? List()
    {
        try
        {
            return SafeFile.FilesIn(Folder, "*" + extension);
        }
        catch (IOException failure)
        {
            Log.Warning(failure.Message);
            return null;
        }
    }

    /// <inheritdoc cref="XmlRecords.Load"/>
    public static LevelData Read(string path)
    {
        var level = XmlRecords.Load<LevelData>(path);
        var broken = level.Pieces.FindIndex(piece => piece is null || !float.IsFinite(piece.position.Length() + piece.rotation.Length()));
        return broken < 0 ? level : throw new InvalidDataException($"Piece {broken + 1} of {Path.GetFileName(path)} has no proper pose.");
    }

    /// <summary>Writes the pieces in the order given. Whatever stands in the way and cannot be read is set aside first.</summary>
    public static void Write(LevelData level, string path)
    {
        XmlRecords.MakeWay(path, file => Read(file));
        XmlRecords.Save(level, path);
    }

    /// <summary>Writes the compressed form: the text of a level file, in UTF-8 as its declaration says.</summary>
    public static void Export(LevelData level, string path) =>
        SafeFile.Write(path, Compress(Encoding.UTF8.GetBytes(XmlRecords.ToText(level, Encoding.UTF8))));

    /// <summary>Whether two levels hold the same pieces in the same places, in whatever order.</summary>
    public static bool HaveSamePieces(LevelData level, LevelData other)
    {
        const float Metres = 0.001f, Degrees = 0.01f;
        var unmatched = new List<PieceData>(other.Pieces);
        return level.Pieces.Count == other.Pieces.Count && level.Pieces.All(piece => unmatched.Find(match => match.name == piece.name
            && Vector3.Distance(match.position, piece.position) < Metres && match.rotation.AngleTo(piece.rotation) < Degrees) is { } same
            && unmatched.Remove(same));
    }

    public static PieceData? FindStartLine(LevelData level) => level.Pieces.Find(piece => piece.name == Tags.StartLine);

    /// <summary>Orders the pieces by their distance from the start line, or from the origin if there is none.</summary>
    public static LevelData Sort(LevelData level)
    {
        var start = FindStartLine(level)?.position ?? Vector3.Zero;
        level.Pieces = [.. level.Pieces.OrderBy(piece => Vector3.Distance(piece.position, start))];
        return level;
    }

    internal static byte[] Compress(byte[] plain)
    {
        var packed = new MemoryStream();
        using (var packer = new GZipStream(packed, CompressionMode.Compress))
            packer.Write(plain);
        return packed.ToArray();
    }

    static string Checked(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
            throw new InvalidDataException("A level needs a name.");
        if (name.Any(letter => char.IsControl(letter) || ForbiddenInNames.Contains(letter)))
            throw new InvalidDataException($"A level's name cannot hold any of {string.Join(' ', ForbiddenInNames.ToCharArray())}");
        return name;
    }
}
