/*
 * Pins down how level data is stored and found: as JSON, as XML shared between the game and the
 * editor, and as named assets. The format tests write a record, read it back and compare text with
 * text, so that a changed name, order or number shows at once. The loading test adds a record of
 * its own type to a copy of the shipped level bundle and reads it through LevelDataManagerView,
 * next to requests that must fail.
 */
using System.IO.Compression;
using System.Text;
using System.Xml.Serialization;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Level.Building;
using EditorLevel = Vellorun.Game.Editor.LELevelDataManager.LevelData;
using LevelData = Vellorun.Game.Level.Building.LevelData;
using PieceData = Vellorun.Game.Level.Building.PieceData;

namespace Vellorun.Game.Tests.Level;

public sealed class LevelDataTests : GameTest
{
    [Fact]
    public void The_text_has_exactly_these_members()
    {
        const string Json = """
            {"totalTransitTime":2.5,"Pieces":[{"position":{"x":1,"y":-2,"z":0.1},"rotation":{"x":0,"y":0.6,"z":0,"w":0.8},"name":"1_1","transitTime":0.7}]}
            """;

        var level = LevelJson.Read(Json);

        Assert.Equal((new Vector3(1, -2, 0.1f), new Quaternion(0, 0.6f, 0, 0.8f)), (level.Pieces[0].position, level.Pieces[0].rotation));
        // Equal text means the same members in the same order with nothing added, and numbers such
        // as 0.1 written without stray digits.
        Assert.Equal(Json, LevelJson.Write(level));
    }

    [Fact]
    public void As_XML_a_level_is_an_editor_file_and_back()
    {
        var played = new LevelData { totalTransitTime = 2.5f };
        played.Pieces.Add(new PieceData { position = new(1, -2, 0.1f), rotation = new(0, 0.6f, 0, 0.8f), name = "1_1", transitTime = 0.7f });

        var text = XmlRecords.ToText(played, Encoding.UTF8);
        // The editor has a level type of its own, so this works just as long as both types use the
        // same element names.
        var edited = new XmlSerializer(typeof(EditorLevel)).Deserialize(new StringReader(text)) as EditorLevel;
        var piece = edited!.Pieces.Single();
        Assert.Equal((2.5f, "1_1", 0.7f, new Vector3(1, -2, 0.1f)), (edited.totalTransitTime, piece.name, piece.transitTime, piece.position));
        // The dot product of two unit quaternions is 1 when they are the same. The one used here
        // has length 1, as 0.36 + 0.64 = 1.
        Assert.Equal(1, Quaternion.Dot(piece.rotation, played.Pieces[0].rotation), 5);

        var back = (LevelData)new XmlSerializer(typeof(LevelData)).Deserialize(new StringReader(XmlRecords.ToText(edited, Encoding.UTF8)))!;
        // Comparing the texts covers whatever the editor's type writes, without a list of members
        // to keep up to date.
        Assert.Equal(XmlRecords.ToText(edited, Encoding.UTF8), XmlRecords.ToText(back, Encoding.UTF8));
        Assert.DoesNotContain("objectInstance", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// In turn: no text, a list in place of the level, a number in place of a piece, and a number
    /// too large for a float. Callers get the same exception for the four.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"Pieces":[7]}""")]
    [InlineData("""{"Pieces":[{"position":{"x":1e99}}]}""")]
    public void Anything_else_is_refused(string json) => Assert.Throws<InvalidDataException>(() => LevelJson.Read(json));

    /// <summary>
    /// With the prefix B, 40 still takes it and 41 doesn't, while CG leaves 25 without one. A
    /// lenient number parser would take " 25" and "+25" for 25, so these show that such names are
    /// passed on as they are.
    /// </summary>
    [Theory]
    [InlineData("CG", "25", "Level25")]
    [InlineData("B", "20", "LevelB20")]
    [InlineData("B", "40", "LevelB40")]
    [InlineData("B", "41", "Level41")]
    [InlineData("B", "map", "Levelmap")]
    [InlineData("B", " 25", "Level 25")]
    [InlineData("B", "+25", "Level+25")]
    public void Only_levels_in_the_variant_range_follow_the_prefix(string prefix, string level, string asset)
    {
        Start();
        GameConfig.LevelPrefix = prefix;

        Assert.Equal(asset, LevelData.AssetName(level));
    }

    [Fact]
    public void Records_in_xml_are_read_from_the_level_bundle_and_from_resources_and_anything_else_is_refused()
    {
        var shipped = CopyOfShippedFiles();
        // The entry is closed before the archive and the archive before Start, since the zip file
        // is complete on disk only once the archive is disposed.
        using (var bundle = ZipFile.Open(Path.Combine(shipped, "streaming", AssetBundleLoader.PlatformFolder, AssetBundleNames.Levels), ZipArchiveMode.Update))
        using (var text = new StreamWriter(bundle.CreateEntry("Notes").Open()))
            text.Write("""<?xml version="1.0" encoding="utf-8"?><Note><Text>Mind the gap</Text><Pieces>7</Pieces></Note>""");
        Start(adjust: settings => settings with { ShippedFolder = shipped });
        var manager = new LevelDataManagerView();

        manager.LoadFromAssetBundle(out Note note, "Notes");
        manager.Load(out LevelInfoData list, "LevelInfo/LevelInfo");

        Assert.Equal(("Mind the gap", 7), (note.Text, note.Pieces));
        Assert.Equal(105, list.LevelInfoElements.Count);
        // Loading must not leave the bundle open behind it.
        Assert.Null(manager.levelAssetBundle);
        // An asset that exists but holds another type is invalid data, while a name that isn't in
        // the bundle is a missing file.
        Assert.Throws<InvalidDataException>(() => manager.LoadFromAssetBundle(out Note _, "Level1"));
        Assert.Throws<InvalidDataException>(() => manager.Load(out Note _, "LevelInfo/LevelInfo"));
        Assert.Throws<FileNotFoundException>(() => manager.LoadFromAssetBundle(out Note _, "Level0"));
    }

    /// <summary>
    /// XmlSerializer needs a public type with a parameterless constructor and settable properties.
    /// </summary>
    public sealed class Note
    {
        public string Text { get; set; } = "";
        public int Pieces { get; set; }
    }
}
