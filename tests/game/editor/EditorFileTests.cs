/*
 * Works the level editor through its keys, buttons and files to check how levels, exports,
 * settings, drive results and heat map data are read, written and refused. The constructor opens
 * the editor, so a test that needs a file to be present at the start writes it and calls Open
 * again. SaveAs and Load go through the name popup, while LevelFiles, SafeFile and File reach the
 * disk directly, which lets a test compare what the editor shows with what is stored. Tests of
 * refusals also check that the level in hand and the older file are unchanged.
 */
using System.IO.Compression;
using System.Xml.Linq;
using Vellorun.Game.Editor;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Editor.Menus;
using static Vellorun.Game.Editor.Files.PelmoraGameResultData.EventType;

namespace Vellorun.Game.Tests.Editor;

public sealed class EditorFileTests : EditorTest
{
    const string SettingsFile = "PelEd/EditorSettings/Config.xml";

    /// <summary>
    /// xUnit builds a new instance for each test case, each InlineData row included, so every case
    /// starts from its own opened editor.
    /// </summary>
    public EditorFileTests() => Open();

    /// <summary>
    /// The written form is compared as text, so element order and number format count, as does the
    /// identity rotation of a piece that was given none.
    /// </summary>
    [Fact]
    public void A_level_file_has_its_layout_and_its_angles_win_over_its_quaternion()
    {
        LevelFiles.Write(new() { Pieces = [new() { name = "1_1", position = new(12.5f, 0.00001f, 0) }] }, LevelFile("a"));

        // A first byte of '<' means that the file has no byte order mark.
        Assert.Equal((byte)'<', File.ReadAllBytes(LevelFile("a"))[0]);
        Assert.Equal(
            """<?xml version="1.0" encoding="utf-8"?><LevelData xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" """
            + """xmlns:xsd="http://www.w3.org/2001/XMLSchema"><FinishTime>0</FinishTime><Pieces><ps><p><x>12.5</x><y>1E-05</y><z>0</z></p>"""
            + "<r><x>0</x><y>0</y><z>0</z><w>1</w><eulerAngles><x>0</x><y>0</y><z>0</z></eulerAngles></r><n>1_1</n><t>0</t></ps></Pieces></LevelData>",
            string.Concat(File.ReadAllLines(LevelFile("a")).Select(line => line.Trim())));

        // The quaternion here says no turn (w is 1) and the angles say 90 about y, so the 90 read
        // below can only come from the angles. The unknown element is passed over, and a piece
        // with no prefab of its name is reported and left out while the other is still placed.
        SafeFile.Write(LevelFile("b"), "<LevelData><Pieces><ps><r><w>1</w><eulerAngles><y>90</y></eulerAngles></r><new/><n>1_1</n></ps>"
            + "<ps><n>Gone</n></ps></Pieces></LevelData>");
        Load("b");
        Assert.Equal(90, Placed.Single().Transform.Euler.Y, 0.01f);
        AssertShown("Piece not found : Gone");
        Assert.Equal(2, Editing.levelContainer.Get<LineVisual>().Points.Count);
    }

    [Fact]
    public void Saving_over_another_level_asks_first_and_the_name_shown_is_typed_over()
    {
        // The piece counts tell the levels apart: First is saved with 2 pieces and Second with 3.
        // First is then loaded again and grows to 4, so finding 4 in a file proves that it was
        // written from the level in hand.
        Tap(Key.Home, Key.Space);
        SaveAs("First");
        Tap(Key.Space);
        SaveAs("Second");
        var second = File.ReadAllBytes(LevelFile("Second"));
        Load("First");
        ClickOn(Placed[^1]);
        Tap(Key.Space, Key.Space);

        // The field holds the last name, chosen whole: typing replaces it.
        Control(Key.S);
        Game.Type("Second");
        Assert.Equal("Second", Stage.FindNamed("LevelNameField")!.Get<InputField>().Text);
        Tap(Key.Enter);
        AssertShown("LevelSecond.xml holds another level. Replace it with the level in hand?");
        // Escape answers the question only; the name popup under it stays, with its name chosen
        // whole. Enter therefore asks again, and after KeepButton a second Escape is needed to
        // close the popup.
        Tap(Key.Escape);
        Assert.True(Stage.FindNamed("LevelNameField")!.Get<InputField>().IsAllSelected);
        Tap(Key.Enter);
        Game.Click("KeepButton");
        Tap(Key.Escape);
        Assert.Empty(Stage.All<SaveLevelPopupView>());
        Assert.Equal(second, File.ReadAllBytes(LevelFile("Second")));

        // The Enter inside SaveAs brings up the question, and the next one agrees to it.
        SaveAs("Second");
        Tap(Key.Enter);
        Assert.Empty(Stage.All<SaveLevelPopupView>());
        Assert.Equal(4, LevelFiles.Read(LevelFile("Second")).Pieces.Count);

        // The level in hand's own file, and a new one, are saved without a question; the letters typed with Enter count.
        SaveAs("First");
        Control(Key.S);
        Game.Host.Input.Type("Third");
        Game.Tap(Key.Enter);
        Assert.Equal([4, 4], new[] { "First", "Third" }.Select(name => LevelFiles.Read(LevelFile(name)).Pieces.Count));

        // An export asks before it replaces another level's copy.
        SaveAs("Third", "ExportButton");
        // The first export writes LevelThird.bytes; the second finds it there and has to ask.
        SaveAs("Third", "ExportButton");
        AssertShown("LevelThird.bytes holds another level.");
    }

    [Fact]
    public void A_save_is_sorted_from_the_start_line_and_an_export_is_not()
    {
        // The fence is added last, while Right is chosen, so it stands at the end of the
        // container. Sorting moves it up behind Right, which is how the two orders below differ.
        Tap(Key.Home, Key.Right, Key.Left);
        ClickOn(Placed[1]);
        Tap(Key.H);
        SaveAs("7");
        // The export lies beside the save as gzipped XML. Its path is the save's with the last
        // three letters, xml, cut off and bytes put in their place: Level7.bytes.
        SaveAs("7", "ExportButton");

        // A strict reader takes the bytes for what their declaration says they are.
        var export = XDocument.Load(new GZipStream(File.OpenRead(LevelFile("7")[..^3] + "bytes"), CompressionMode.Decompress));
        Assert.Equal("utf-8", export.Declaration?.Encoding);
        Assert.Equal(["StartLine", "Right", "Left", "Right_Fence_L"], export.Descendants("n").Select(name => name.Value));
        Assert.Equal(["StartLine", "Right", "Right_Fence_L", "Left"], LevelFiles.Read(LevelFile("7")).Pieces.Select(piece => piece.name));

        // One exported before, whose declaration named another encoding, still loads once unpacked.
        File.WriteAllText(LevelFile("Old"), export.ToString().Replace("<LevelData", """<?xml version="1.0" encoding="utf-16"?><LevelData""", StringComparison.Ordinal));
        // XDocument.ToString leaves the declaration out and File.WriteAllText writes UTF-8, so
        // this file claims UTF-16 without being it. It loads only if the text is not decoded by
        // that claim.
        Load("Old");
        Assert.Equal(["StartLine", "Right", "Left", "Right_Fence_L"], Names);
    }

    [Fact]
    public void The_packing_check_packs_its_file_as_the_editor_starts_and_without_it_does_nothing()
    {
        // The constructor has already opened the editor once with no Levels/Level1.xml in place,
        // so this covers the case without the file.
        Assert.False(File.Exists(WorkFile("s.zip")));

        SafeFile.Write(WorkFile("Levels/Level1.xml"), "<LevelData />");
        Open();
        // In spite of its name, s.zip is a plain gzip stream and not a zip archive, so GZipStream
        // reads it.
        using var unpacked = new StreamReader(new GZipStream(File.OpenRead(WorkFile("s.zip")), CompressionMode.Decompress));
        Assert.Equal("<LevelData />", unpacked.ReadToEnd());
    }

    /// <summary>
    /// 40 still takes the prefix and 41 does not. The last row is larger than an int can hold, so
    /// it must fall through as an ordinary name instead of failing in the number parsing.
    /// </summary>
    [Theory]
    [InlineData("20", "B20")]
    [InlineData("40", "B40")]
    [InlineData("41", "41")]
    [InlineData("abc", "abc")]
    [InlineData("99999999999", "99999999999")]
    public void Only_a_number_in_the_variant_range_takes_the_prefix(string name, string file)
    {
        GameConfig.LevelPrefix = "B";
        Assert.Equal(LevelFile(file), LevelFiles.PathToLoad(name));
    }

    [Fact]
    public void A_refused_name_keeps_its_popup_and_its_letters_until_a_good_name_or_Escape()
    {
        Tap(Key.Home);
        Game.Click("SaveButton");
        // Each row pairs a name with part of the refusal it must bring: an empty one, a climb out
        // of the folder with either kind of slash, and a colon.
        foreach (var (name, refusal) in new[]
        {
            ("", "A level needs a name."), ("/../../x", "A level's name cannot hold any of"), (@"\..\x", "cannot hold"), ("c:x", "cannot hold"),
        })
        {
            // Retype empties the field first, because the name refused before it is still there.
            Retype("LevelNameField", name);
            Tap(Key.Enter);
            Assert.Single(Stage.All<SaveLevelPopupView>());
            AssertShown(refusal);
        }

        // The keys go on into the name: none of them loads a level or puts a coin.
        Game.TypeKey('l');
        Game.TypeKey('c');
        // The text is lc and not c:xlc, so a refused name is left chosen whole and the first new
        // letter replaces it.
        Assert.Equal("lc", Stage.FindNamed("LevelNameField")!.Get<InputField>().Text);
        Assert.Empty(Stage.All<LoadLevelPopupView>());
        // The search covers the whole data folder, not just the levels folder, so that a name
        // which climbed upwards would be found too.
        Assert.Empty(Directory.GetFiles(Data.Path, "*.xml", SearchOption.AllDirectories));

        Retype("LevelNameField", "");
        Tap(Key.Enter, Key.Escape);
        Assert.Empty(Stage.All<SaveLevelPopupView>());
        SaveAs("Good");
        Assert.Empty(Stage.All<SaveLevelPopupView>());
        // The start line alone is saved: the c typed into the name put no coin into the level.
        Assert.Equal(["StartLine"], LevelFiles.Read(LevelFile("Good")).Pieces.Select(piece => piece.name));
    }

    [Fact]
    public void Control_A_chooses_the_whole_name_and_Escape_closes_the_help()
    {
        Control(Key.S);
        Game.Type("Frst");
        Control(Key.A);
        Game.Type("Second");
        Assert.Equal("Second", Stage.FindNamed("LevelNameField")!.Get<InputField>().Text);
        Tap(Key.Escape);

        Game.Click("HelpButton");
        AssertShown("[1] ... [8] : Sequential");
        Tap(Key.Escape);
        Assert.DoesNotContain(Game.Texts, shown => shown.Contains("[1] ...", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row is one way for the level in hand to stop being the level stored under its name. The
    /// name is still offered in the popup, but saving under it must ask as for any other level.
    /// </summary>
    [Theory]
    [InlineData("an undo of the load")]
    [InlineData("Clear")]
    [InlineData("the generator")]
    [InlineData("Beautify")]
    public void After_an_undo_past_a_load_Clear_the_generator_or_Beautify_saving_under_the_old_name_asks(string change)
    {
        // First is saved with 2 pieces, then 2 more are added before it is loaded. Undoing the
        // load therefore brings back 4, which the default case checks.
        Tap(Key.Home, Key.Space);
        SaveAs("First");
        var first = File.ReadAllBytes(LevelFile("First"));
        Tap(Key.Space, Key.Space);
        Load("First");
        AssertShown("Level : First");

        switch (change)
        {
            case "Clear":
                Game.Click("ClearButton");
                break;
            case "Beautify":
                Game.Click("RandomBeautifyButton");
                break;
            case "the generator":
                Game.Click("GeneratorButton");
                Game.ClickWhenReady("GenerateButton");
                Game.Click("ExitToEditorButton");
                Game.Wait(0.1f);
                break;
            default:
                Control(Key.Z);
                Assert.Equal(4, Placed.Count);
                break;
        }

        // The label falls back to the working level's name, while the popup below still offers
        // First.
        AssertShown("Level : TestLevel");
        Control(Key.S);
        Assert.Equal("First", Stage.FindNamed("LevelNameField")!.Get<InputField>().Text);
        Tap(Key.Enter);
        AssertShown("LevelFirst.xml holds another level.");
        // The first Escape closes the question and the second the popup.
        Tap(Key.Escape, Key.Escape);
        Assert.Equal(first, File.ReadAllBytes(LevelFile("First")));

        // Redone, the load is the level of that name again.
        Control(Key.Y);
        // Only the undone load can be redone to regain its name; after the other changes the label
        // stays as it was.
        AssertShown(change == "an undo of the load" ? "Level : First" : "Level : TestLevel");
    }

    /// <summary>
    /// The rows are a missing file, XML cut short, another root element, a coordinate that is no
    /// number, and a document type with an entity. The last would give a valid piece name if the
    /// entity were expanded.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<LevelData><Pieces><ps>")]
    [InlineData("<Results/>")]
    [InlineData("<LevelData><Pieces><ps><p><x>NaN</x></p><n>1_1</n></ps></Pieces></LevelData>")]
    [InlineData("<!DOCTYPE LevelData [<!ENTITY e '1_1'>]><LevelData><Pieces><ps><n>&e;</n></ps></Pieces></LevelData>")]
    public void A_level_that_cannot_be_loaded_leaves_the_one_in_hand(string? text)
    {
        if (text is not null)
            SafeFile.Write(LevelFile("bad"), text);
        Tap(Key.Home, Key.Space);

        Load("bad");

        Assert.Equal(["StartLine", "1_1"], Names);
        Assert.Equal("TestLevel", LevelEditorSettings.LevelInfo);
        AssertShown("Error while loading level bad : ");
        // A failure that belongs to no piece must not end in a piece label with nothing after it.
        Assert.DoesNotContain(Game.Texts, shown => shown.Contains("at piece : .", StringComparison.Ordinal));
    }

    // A window hands over a key and its letter together, and the letter comes to a frame with the key's release.
    [Fact]
    public void The_load_key_opens_the_name_field_without_typing_itself_into_it()
    {
        Game.Host.Input.Press(Key.L);
        Game.Host.Input.Release(Key.L);
        Game.Type("l");
        Game.Wait(0.1f);
        Game.Type("first");

        // Had the opening key's own letter been taken as text, the field would read lfirst.
        Assert.Equal("first", Stage.All<InputField>().Single(field => field.IsTyping).Text);
    }

    [Fact]
    public void An_unreadable_working_level_is_set_aside_before_quitting_replaces_it()
    {
        SafeFile.Write(LevelFile("TestLevel"), "hours of work");
        Open();
        AssertShown("LevelTestLevel.xml cannot be read");

        // Quitting saves the level in hand as TestLevel, which would overwrite the unreadable text
        // if it were not moved to a .damaged-1 file first.
        QuitAndReopen();

        Assert.Equal("hours of work", File.ReadAllText(LevelFile("TestLevel") + ".damaged-1"));
    }

    [Fact]
    public void A_save_that_fails_keeps_the_old_file_and_nothing_discards_the_level()
    {
        Tap(Key.Home);
        // Quitting writes the start line alone to the working level. The 1_1 added after reopening
        // is only in hand, so its loss or a changed file can be told apart below.
        QuitAndReopen();
        ClickOn(Placed[0]);
        Tap(Key.Space);
        WithoutDataFolder(() =>
        {
            // Each of these buttons would leave the scene or rework the level. With saving
            // impossible, the editor must stay where it is and keep the unsaved piece.
            foreach (var button in new[] { "GeneratorButton", "TestButton", "TestSceneButton", "RandomBeautifyButton" })
            {
                Game.Click(button);
                Assert.Equal(EditorScenes.Editor, Stage.Scenes.Single().Name);
                Assert.Contains("1_1", Names);
            }
        });

        AssertShown("Error while saving level : ");
        Assert.Single(LevelFiles.Read(LevelFile("TestLevel")).Pieces);
    }

    [Fact]
    public void The_editor_reopens_as_it_was_left()
    {
        // These keys move each setting off its default, since a setting left alone could not show
        // that it was stored. Grid snap, for example, goes from 0.01 to 0.02.
        Tap(Key.M, Key.Digit4, Key.KeypadMinus);
        With(Key.LeftAlt, () => Tap(Key.KeypadPlus));
        QuitAndReopen();

        Assert.Equal("LevelInfo=TestLevel PlacementMode=FreePlacementMode RoadCategory=LargeBridges RoadVariantIndex=2 GridSnap=0.02",
            string.Join(' ', XDocument.Load(WorkFile(SettingsFile)).Element("LevelEditorSettings")!.Elements().Select(each => $"{each.Name}={each.Value}")));
        Assert.All(["Free Placement", "BridgeStart", "Grid Snap : 0.02"], AssertShown);
    }

    /// <summary>
    /// The second row is well-formed, but index 3 is past the category's last variant, so its
    /// usable category is dropped as well and all the defaults apply.
    /// </summary>
    [Theory]
    [InlineData("<LevelEditorSettings><Grid")]
    [InlineData("<LevelEditorSettings><RoadCategory>LargeBridges</RoadCategory><RoadVariantIndex>3</RoadVariantIndex></LevelEditorSettings>")]
    public void Settings_that_cannot_be_used_give_the_defaults(string text)
    {
        SafeFile.Write(WorkFile(SettingsFile), text);
        Open();
        Assert.All(["default settings", "Sequential Mode", "1_1", "Grid Snap : 0.01"], AssertShown);
    }

    [Fact]
    public void Settings_that_cannot_be_read_are_kept_aside_before_the_defaults_take_their_place()
    {
        SafeFile.Write(WorkFile(SettingsFile), "<LevelEditorSettings><Grid");
        Open();
        AssertShown("It is kept as Config.xml.damaged-1");

        // Quitting writes the settings, now the defaults, to Config.xml, so the broken text
        // survives only in the copy.
        QuitAndReopen();
        Assert.Equal("<LevelEditorSettings><Grid", File.ReadAllText(WorkFile(SettingsFile) + ".damaged-1"));
        Assert.Equal(PlacementMode.SequentialMode, XmlRecords.Load<EditorSettingsData>(WorkFile(SettingsFile)).placementMode);
    }

    /// <summary>
    /// A success beats a failure whatever the times, as 90 seconds against 50 shows, and a failure
    /// after 5 seconds does not displace a success. Between two successes the shorter time wins.
    /// </summary>
    [Theory]
    [InlineData(SUCCESS, SUCCESS, 40, true)]
    [InlineData(SUCCESS, SUCCESS, 50, false)]
    [InlineData(SUCCESS, FAIL, 5, false)]
    [InlineData(FAIL, SUCCESS, 90, true)]
    public void A_result_of_50_seconds_is_replaced_only_by_a_better_one(
        PelmoraGameResultData.EventType stored, PelmoraGameResultData.EventType ending, float time, bool replaces)
    {
        PelmoraGameResultData other = new() { LevelInfo = "2" }, old = new() { LevelInfo = "1", eventType = stored, time = 50, collectedCoins = 1 };
        var drive = new PelmoraGameResultData { LevelInfo = "1", eventType = ending, time = time };
        var results = new PelmoraGameResults { GameResults = [other, old] };

        LevelEditorSettings.AddOrUpdateResult(ref results, drive);

        // The order is compared too: a better result takes the old one's place in the list, and
        // the other level's entry stays untouched.
        Assert.Equal([other, replaces ? drive : old], results.GameResults);
    }

    [Fact]
    public void The_heat_map_marks_the_failures_of_this_level_and_a_bad_file_changes_nothing()
    {
        // With level 7 loaded, the first row has no time left and gets a time marker, and the
        // third has 0.5 left and gets a fail marker. The second belongs to level 8 and is left
        // out.
        const string Rows = """
            {"rows":[{"level_id":7,"car_id":1,"fail_pos":"(1.5, -2, 30)","cur_time":9,"rem_time":0},
                     {"level_id":8,"fail_pos":"(0,0,0)"},{"level_id":7,"fail_pos":"(4,5,6)","rem_time":0.5}]}
            """;
        SaveAs("7");
        Load("7");
        // The last bad text spoils only the third row's position. The first row is still good, so
        // finding no root shows that nothing is drawn until the whole file has been read.
        foreach (var bad in new[] { "{", "null", Rows.Replace("(4,5,6)", "(4,5)", StringComparison.Ordinal) })
        {
            SafeFile.Write(WorkFile("PelEd/Heatmap/heatmapdata.json"), bad);
            Tap(Key.T);
            AssertShown("Error while reading");
            Assert.Null(Stage.FindNamed("HeatmapRoot"));
        }

        SafeFile.Write(WorkFile("PelEd/Heatmap/heatmapdata.json"), Rows);
        Game.Click("HeatmapButton");
        Assert.Equal([("HeatmapTime(Clone)", new(1.5f, -2, 30)), ("HeatmapFail(Clone)", new Vector3(4, 5, 6))],
            Stage.FindNamed("HeatmapRoot")!.Children.Select(marker => (marker.Name, marker.Transform.Position)));

        Load("7");
        // Loading a level takes the markers down, even when it is the same level again.
        Assert.Null(Stage.FindNamed("HeatmapRoot"));
    }
}
