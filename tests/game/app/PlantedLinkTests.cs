using System.Text;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Tests.Editor;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.App;

/// <summary>
/// Links planted at the names that the game and the makers' tools read and write in their folders: nothing outside is read in,
/// written or made, and the game goes on.
/// </summary>
public sealed class PlantedLinkTests : EditorTest
{
    /// <summary>
    /// The planted files outside hold this text, so finding it in a real file of the data folder
    /// shows that something was read in through a link.
    /// </summary>
    const string Marker = "outside the game's folders";

    // Read, but not written in the session below.
    static readonly string[] readOnly =
    [
        AnalyticsJournal.FileName, "workshop/PelEd/Heatmap/heatmapdata.json", "workshop/PelEd/LevelTimes/LevelTimesJson.json",
    ];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case has an outside
    /// folder of its own.
    /// </summary>
    readonly string outside = Directory.CreateTempSubdirectory("vellorun-outside-").FullName;

    [Fact]
    public void Links_at_every_name_of_the_data_and_work_folders_lead_nothing_in_or_out()
    {
        // A session in an empty folder shows which files and folders the game makes.
        PlayASession();
        // The names are relative to the data folder, so that they can be planted again after it is
        // emptied. ToList matters here, for whether an entry is a folder has to be asked while it
        // still exists.
        var made = Directory.GetFileSystemEntries(Data.Path, "*", SearchOption.AllDirectories)
            .Select(entry => (Name: Path.GetRelativePath(Data.Path, entry), IsFolder: Directory.Exists(entry))).ToList();
        var files = made.Where(entry => !entry.IsFolder).Select(entry => entry.Name).Concat(readOnly).Distinct().ToList();
        var folders = made.Where(entry => entry.IsFolder).Select(entry => entry.Name).ToList();
        // Without these checks a session that made nothing would leave nothing to plant, and the
        // rounds below would pass without testing anything.
        Assert.Contains("PrePlay2", files);
        Assert.Contains(files, file => file.StartsWith("workshop", StringComparison.Ordinal));
        Assert.Contains(files, file => file.StartsWith("Photos", StringComparison.Ordinal));

        try
        {
            // First links in the place of every file and of its temporary name, in real folders; then links in the place of the folders,
            // one depth at a time, so that each stands in real ones.
            var depths = folders.Select(Depth).Distinct().Order();
            // Round 0 is for the files, and each later round for the folders of one depth. In
            // round 2, for example, workshop is a real folder and workshop/PelEd is a link.
            foreach (var round in depths.Prepend(0))
            {
                EmptyTheDataFolder();
                var planted = round == 0 ? PlantFiles(files) : PlantFolders(folders.Where(folder => Depth(folder) == round));

                PlayASession();

                // The planted content says what to expect. Null means that the target must still
                // be missing, and "made" appears in its place if it is not; an empty text means a
                // folder that must still be empty, since any entry would put its path there; any
                // other text must still be the file's whole content.
                Assert.All(planted, link => Assert.Equal(link.Content, link.Content is null
                    ? (Path.Exists(link.Target) ? "made" : null)
                    : Directory.Exists(link.Target) ? string.Join(' ', Directory.GetFileSystemEntries(link.Target)) : File.ReadAllText(link.Target)));
                // Links are passed over, because reading through one that still stands would find
                // the marker without the game having copied anything.
                Assert.DoesNotContain(Directory.GetFiles(Data.Path, "*", SearchOption.AllDirectories),
                    file => new FileInfo(file).LinkTarget is null && File.ReadAllText(file).Contains(Marker, StringComparison.Ordinal));
            }
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// Crosses four names with five kinds, which makes 20 cases. The words for the kinds do double
    /// duty: they choose what is planted, and "a pipe" and "a folder" are also compared with the
    /// answer of SafeFile.OddKind, so they must match its wording.
    /// </summary>
    public static TheoryData<string, string> StandIns { get; } = new()
    {
        { "Photos", "a link to a file" }, { "Photos", "a link to a folder" }, { "Photos", "a hard link" }, { "Photos", "a pipe" },
        { "Photos", "a folder" }, { "Levels", "a link to a file" }, { "Levels", "a link to a folder" }, { "Levels", "a hard link" },
        { "Levels", "a pipe" }, { "Levels", "a folder" }, { "Level8.xml", "a link to a file" }, { "Level8.xml", "a link to a folder" },
        { "Level8.xml", "a hard link" }, { "Level8.xml", "a pipe" }, { "Level8.xml", "a folder" }, { "Config.xml", "a link to a file" },
        { "Config.xml", "a link to a folder" }, { "Config.xml", "a hard link" }, { "Config.xml", "a pipe" }, { "Config.xml", "a folder" },
    };

    [Theory]
    [MemberData(nameof(StandIns))]
    public void Whatever_stands_at_a_name_of_the_game_is_kept_aside_as_it_is_and_saving_goes_on(string name, string kind)
    {
        var place = name switch
        {
            "Photos" => Data["Photos"],
            "Levels" => Path.GetDirectoryName(LevelFile("8"))!,
            "Level8.xml" => LevelFile("8"),
            _ => WorkFile("PelEd/EditorSettings/Config.xml"),
        };
        var isFolderName = name is "Photos" or "Levels";
        Directory.CreateDirectory(Path.GetDirectoryName(place)!);
        var outsideFile = Path.Combine(outside, "kept");
        File.WriteAllText(outsideFile, Marker);
        var outsideFolder = Directory.CreateDirectory(Path.Combine(outside, "folder")).FullName;
        File.WriteAllText(Path.Combine(outsideFolder, "kept"), Marker);
        switch (kind)
        {
            case "a link to a file": File.CreateSymbolicLink(place, outsideFile); break;
            case "a link to a folder": Directory.CreateSymbolicLink(place, outsideFolder); break;
            case "a hard link": Assert.Equal(0, Posix.HardLink(outsideFile, place)); break;
            case "a pipe": Assert.Equal(0, Posix.MakePipe(place)); break;
            default: Directory.CreateDirectory(place); break;
        }

        var saved = name switch
        {
            "Photos" => ShootAPhoto(),
            "Config.xml" => KeepEditorSettings(),
            _ => SaveLevel8(),
        };

        // What was there is kept as it stood; only a folder in the place of a folder is the game's own, and is used.
        Assert.True(SafeFile.IsPlainFile(saved), $"Nothing was saved under {name} in place of {kind}.");
        // A hard link looks like any plain file, so it is known by its text and not by its kind.
        // Both sorts of symbolic link are reported as "a link".
        var kept = place + ".damaged-1";
        if (isFolderName && kind == "a folder")
            Assert.False(SafeFile.IsTaken(kept));
        else if (kind == "a hard link")
            Assert.Equal(Marker, File.ReadAllText(kept));
        else
            Assert.Equal(kind is "a link to a file" or "a link to a folder" ? "a link" : kind, SafeFile.OddKind(kept));
        // A hard link shares its content with this file, so a save that wrote into it in place,
        // instead of setting it aside, would show here.
        Assert.Equal(Marker, File.ReadAllText(outsideFile));
        Assert.Equal([Path.Combine(outsideFolder, "kept")], Directory.GetFileSystemEntries(outsideFolder));
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public void The_editor_names_no_level_of_a_folder_that_a_link_at_its_levels_folder_leads_to()
    {
        var levels = Path.GetDirectoryName(LevelFile("8"))!;
        Directory.CreateDirectory(Path.GetDirectoryName(levels)!);
        // The name has the form of a level's file, so the editor would offer it if it listed the
        // folder behind the link.
        File.WriteAllText(Path.Combine(outside, "LevelElsewhere.xml"), Marker);
        Directory.CreateSymbolicLink(levels, outside);

        Open();
        Game.ClickWhenReady("LoadButton");
        Game.UntilButton("ConfirmButton");

        Assert.DoesNotContain(Game.Texts, text => text.Contains("Elsewhere", StringComparison.Ordinal));
        Assert.Equal("a link", SafeFile.OddKind(levels + ".damaged-1"));
        Assert.Equal([Path.Combine(outside, "LevelElsewhere.xml")], Directory.GetFileSystemEntries(outside));
        Stop();
        Directory.Delete(outside, recursive: true);
    }

    /// <summary>
    /// Returns the path of the one photo in the folder; Assert.Single fails if there is none or
    /// more than one.
    /// </summary>
    string ShootAPhoto()
    {
        Shoot();
        Stop();
        return Assert.Single(Directory.GetFiles(Data["Photos"], "*.png"));
    }

    /// <summary>
    /// The setting is changed with a key and looked for after the editor is reopened, which shows
    /// that it came back from what was saved.
    /// </summary>
    string KeepEditorSettings()
    {
        Open();
        Tap(Key.M);
        QuitAndReopen();
        Assert.All(["Free Placement"], AssertShown);
        Stop();
        return WorkFile("PelEd/EditorSettings/Config.xml");
    }

    /// <summary>
    /// Reads the level back before returning its path, so that an empty level does not count as
    /// saved.
    /// </summary>
    string SaveLevel8()
    {
        Open();
        Tap(Key.Home, Key.Space);
        SaveReplacing("8");
        Assert.NotEmpty(LevelFiles.Read(LevelFile("8")).Pieces);
        Stop();
        return LevelFile("8");
    }

    void Shoot()
    {
        Start();
        Game.UntilScreen(GameElement.GarageScreen);
        Game.ClickWhenReady("PhotoButton");
        Game.UntilButton("ShootButton");
        Game.Click("ShootButton");
        // Leaves the game time to finish keeping the shot before the caller stops it or goes on.
        Game.Wait(2.5f);
    }

    // A name that something stands at counts as taken, so the editor asks first; the save goes on after Replace.
    void SaveReplacing(string name)
    {
        SaveAs(name);
        // The question needs a frame to appear. If nothing stood at the name there is no
        // ReplaceButton, and the save needs no answer.
        Game.RunFrame();
        if (Game.Buttons.Exists(button => button.Name == "ReplaceButton" && button.IsUsable))
            Game.Click("ReplaceButton");
    }

    /// <summary>
    /// Counts from 1, so that workshop has depth 1 and workshop/PelEd depth 2, which leaves 0 free
    /// to mark the round of the files.
    /// </summary>
    static int Depth(string name) => name.Count(letter => letter == Path.DirectorySeparatorChar) + 1;

    void PlayASession()
    {
        // A run that ends writes its ghost and saves; a shot is kept with its caption; the editor keeps a level and its settings.
        Start(new PreparedProfile { Level = 2, Quality = 0 }).GoToStartLine();
        // Both keys stay down until the run counts as completed, because it is the end of the run
        // that writes the ghost.
        Game.Hold(Key.W);
        Game.Hold(Key.A);
        Game.Until(() => Game.Get<IGameModel>().State == GameState.Completed, "the fall");
        Game.Wait(2);
        Game.Release(Key.A);
        Game.Release(Key.W);
        Shoot();
        Open();
        SaveReplacing("Linked");
        QuitAndReopen();
        Stop(expectingFailures: true);
    }

    void EmptyTheDataFolder()
    {
        foreach (var entry in Directory.GetFileSystemEntries(Data.Path))
        {
            // Directory.Exists is also true for a link to a folder, so LinkTarget has to tell the
            // two apart. For a link only the link is deleted, and its target is cleared below.
            if (Directory.Exists(entry) && new FileInfo(entry).LinkTarget is null)
                Directory.Delete(entry, recursive: true);
            else
                File.Delete(entry);
        }

        // Every entry here is a folder, since PlantFiles and PlantFolders give each target a
        // numbered folder of its own.
        foreach (var entry in Directory.GetFileSystemEntries(outside))
            Directory.Delete(entry, recursive: true);
    }

    /// <summary>
    /// Returns each target with the content it must still have after the session. The numbered
    /// folders keep targets apart that would otherwise share the name "kept".
    /// </summary>
    List<(string Target, string? Content)> PlantFiles(List<string> files)
    {
        var planted = new List<(string, string?)>();
        foreach (var (file, number) in files.Select((file, number) => (file, number)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Data[file])!);
            var target = Path.Combine(Directory.CreateDirectory(Path.Combine(outside, $"file{number}")).FullName, "kept");
            File.WriteAllText(target, $"{Marker}: {file}", Encoding.UTF8);
            File.CreateSymbolicLink(Data[file], target);
            planted.Add((target, $"{Marker}: {file}"));

            // A link that leads nowhere must not make what it leads to.
            var nowhere = Path.Combine(outside, $"file{number}", "nowhere");
            File.CreateSymbolicLink(Data[file] + ".tmp", nowhere);
            planted.Add((nowhere, null));
        }

        return planted;
    }

    /// <summary>
    /// The folders passed in must all have the same depth. If one lay inside another, making the
    /// parent of the inner one would go through the link just planted and leave a folder outside.
    /// </summary>
    List<(string Target, string? Content)> PlantFolders(IEnumerable<string> folders)
    {
        var planted = new List<(string, string?)>();
        foreach (var (folder, number) in folders.Select((folder, number) => (folder, number)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Data[folder])!);
            var target = Directory.CreateDirectory(Path.Combine(outside, $"folder{number}")).FullName;
            Directory.CreateSymbolicLink(Data[folder], target);
            planted.Add((target, ""));
        }

        return planted;
    }
}
