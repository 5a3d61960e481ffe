using System.Diagnostics;
using System.IO.Compression;
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Level.Building;
using Vellorun.Game.Level.Ghost;

namespace Vellorun.Game.Tests.App;

/// <summary>Seeded damage to the files that the game and its tools read: each is read, or refused with a message, at once.</summary>
public sealed class DamagedFileTests : GameTest
{
    const int Mutations = 400;

    // Not a measure of speed: only a read that never ends could take this long.
    static readonly TimeSpan hang = TimeSpan.FromSeconds(10);

    // A reader that reports bad input in one of these has said what is wrong; any other exception is a fault of the program.
    static readonly Type[] refusals = [typeof(InvalidDataException), typeof(FormatException), typeof(IOException)];

    static string Shipped(string path) => Path.Combine(AppContext.BaseDirectory, "data", path);

    public static TheoryData<string> Files { get; } = ["level list", "packed level", "editor level", "ghost"];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_damaged_file_is_read_or_refused_with_a_message_and_never_hangs(string file)
    {
        Start();
        var (original, read) = Reader(file);
        foreach (var damaged in Tests.Mutations.Of(original, Mutations))
        {
            var watch = Stopwatch.StartNew();
            var failure = Record.Exception(() => read(damaged));

            Assert.True(watch.Elapsed < hang, $"The {file} took {watch.Elapsed} to read.");
            Assert.True(failure is null || (refusals.Any(type => type.IsInstanceOfType(failure)) && failure.Message.Length > 0),
                $"The {file} failed with {failure}");
        }
    }

    (byte[] Original, Action<byte[]> Read) Reader(string file) => file switch
    {
        "level list" => (File.ReadAllBytes(Shipped("resources/LevelInfo/LevelInfo.xml")), bytes => LevelInfoLoaer.Parse(Text(bytes))),
        "packed level" => (PackedLevel(12), bytes => LevelJson.Read(CompressUtility.DecompressString(Text(bytes)))),
        "editor level" => (File.ReadAllBytes(EditorLevel()), bytes => LevelFiles.Read(Written(bytes, "Level1.xml"))),
        "ghost" => (File.ReadAllBytes(Fixture("PrePlay1")), bytes => GhostCarTools.DeserializeGhost(Written(bytes, "PrePlay1"), out _)),
        _ => throw new ArgumentOutOfRangeException(nameof(file)),
    };

    static string Text(byte[] bytes) => System.Text.Encoding.UTF8.GetString(bytes);

    static byte[] PackedLevel(int number)
    {
        using var bundle = ZipFile.OpenRead(Shipped("streaming/Windows/levels"));
        using var entry = new StreamReader(bundle.GetEntry($"Level{number}")!.Open());
        return System.Text.Encoding.UTF8.GetBytes(entry.ReadToEnd());
    }

    string EditorLevel()
    {
        var path = Data["original.xml"];
        LevelFiles.Write(PlayableLevels.FromPlayed(LevelJson.Read(CompressUtility.DecompressString(Text(PackedLevel(12))))), path);
        return path;
    }

    string Written(byte[] bytes, string name)
    {
        var path = Data[name];
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
