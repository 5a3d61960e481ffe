using Vellorun.Game.Editor.Analysis;
using Vellorun.Game.Editor.Files;

namespace Vellorun.Game.Editor.LELevelDataManager;

/// <summary>Turns the placed objects into a record and a file, and back. It never removes objects: the editing view clears the level.</summary>
public sealed class LELevelDataManagerView : View
{
    /// <summary>A load of more pieces than this is built over several frames, this many a frame, while it shows its progress.</summary>
    public const int PiecesPerFrame = 2000;

    List<PieceData> lastSnapshot = [];
    string? pieceName = "";

    // The rest of a long load that is being built, and the name that its failure gives.
    (string LevelName, IEnumerator<int> Steps)? pending;
    Routine? building;

    /// <summary>Every placed object is a direct child of it. It carries a line through them, which is not shown.</summary>
    public required SceneObject levelContainerRoot { get; init; }

    /// <summary>Makes a dormant copy of a piece: a live one to drive on, or a still one to edit.</summary>
    public Func<Template, SceneObject> MakeCopy { get; init; } = static template => template.Build();

    /// <summary>Where a long load shows how far it has come. Without it, every load is built at once.</summary>
    public LoadProgress? Progress { get; init; }

    /// <summary>Whether a level of that name could be loaded. If not, the reason is reported as a load would report it.</summary>
    public static bool CanLoad(string levelName) => Attempt($"Error while loading level {levelName} : ", () => LevelFiles.Read(LevelFiles.PathToLoad(levelName)));

    /// <summary>The scene's store, for the tools that go through every saved level and then give back the one in hand.</summary>
    public static LELevelDataManagerView? InScene => Stage.All<LELevelDataManagerView>().FirstOrDefault();

    public LevelData SaveLevelToLevelData()
    {
        // A snapshot is of the whole level, for a save, an undo or a test drive: a load still under way is finished first.
        CompleteLoad();
        var pieces = new List<PieceData>(levelContainerRoot.Children.Count);
        foreach (var placed in levelContainerRoot.Children)
        {
            // Every undo step keeps a whole level, so what has not changed since the last one is shared with it.
            var (name, position, rotation) = (placed.Origin.prefabName, placed.Transform.Position, placed.Transform.Rotation);
            var known = pieces.Count < lastSnapshot.Count ? lastSnapshot[pieces.Count] : null;
            var isSame = known is not null && (known.name, known.position, known.rotation) == (name, position, rotation);
            pieces.Add(isSame ? known! : new() { name = name, position = position, rotation = rotation });
        }

        lastSnapshot = pieces;
        return new() { Pieces = pieces };
    }

    public LevelData SortPieces(LevelData rawData) => LevelFiles.Sort(rawData);

    public void SaveLevelToFile(string levelName)
    {
        LevelEditorSettings.LastSaveFailed = true;
        if (Attempt("Error while saving level : ", () => LevelFiles.Write(SortPieces(SaveLevelToLevelData()), LevelFiles.PathOf(levelName))))
            LevelEditorSettings.LastSaveFailed = false;
    }

    public void SaveLevelAsGZipFile(string levelName) => LevelEditorSettings.LastSaveFailed =
        !Attempt("Error while saving level as GZip : ", () => LevelFiles.Export(SaveLevelToLevelData(), LevelFiles.ExportPathOf(levelName)));

    /// <summary>The paths of the level files, or null if there is no such folder.</summary>
    public string[]? GetLevelNames()
    {
        var paths = LevelFiles.List();
        if (paths is null)
            Log.Error("Levels folder does not exists.");
        return paths;
    }

    /// <summary>A long level is built over several frames, and <see cref="EditorEvents.LevelLoaded"/> follows when it stands whole.</summary>
    public void LoadLevel(string levelName)
    {
        LevelEditorSettings.LevelInfo = levelName;
        LoadFrom(levelName, () => LevelFiles.PathToLoad(levelName), mayTakeFrames: true);
    }

    public void LoadLevelFromPath(string path) => LoadLevelInternal(path);

    /// <summary>Builds the level at once, whatever its length: the tools that load every level count its pieces right after.</summary>
    public void LoadLevelInternal(string path) => LoadFrom(LevelFiles.NameOf(path), () => path, mayTakeFrames: false);

    public void LoadLevelFromLevelData(LevelData levelData)
    {
        CompleteLoad();
        foreach (var _ in Building(levelData))
        {
        }
    }

    /// <summary>Gives up the rest of a load that is being built, as the level is cleared. The load is not announced.</summary>
    public void AbandonLoad()
    {
        if (pending is not null)
            EndLoad();
    }

    // A piece whose template is missing leaves the last point unset, and its neighbours linked to each other. It counts
    // the record's entries as it goes.
    IEnumerable<int> Building(LevelData levelData)
    {
        var line = levelContainerRoot.Get<LineVisual>();
        line.Enabled = false;
        line.Points.Clear();
        line.Points.AddRange(Enumerable.Repeat(Vector3.Zero, levelData.Pieces.Count));

        var (coins, built) = (0, 0);
        SceneObject? previous = null;
        for (var i = 0; i < levelData.Pieces.Count; i++)
        {
            var piece = levelData.Pieces[i];
            if (Build(piece) is { } placed)
            {
                if (previous is not null)
                    ItemOriginComponent.Link(previous, placed);
                if (placed.Tag == Tags.Coin)
                    coins++;
                line.Points[built++] = piece.position;
                Raise(EditorEvents.CreatePieceRequest, placed);
                previous = placed;
            }

            yield return i + 1;
        }

        Raise(EditorEvents.UpdateCoinCountText, coins);
    }

    public void Save<T>(T data, string path) => XmlRecords.Save(data, path);

    public void Load<T>(ref T data, string path) => data = XmlRecords.Load<T>(path);

    // Any failure is the maker's business here, a template's as much as the disk's.
    static bool Attempt(string complaint, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error(complaint + failure.Message);
            return false;
        }
    }

    // The path is found under the guard: a name that no file can have is reported like any other failure.
    void LoadFrom(string levelName, Func<string> path, bool mayTakeFrames)
    {
        CompleteLoad();
        LevelData level;
        try
        {
            pieceName = "";
            level = LevelFiles.Read(path());
        }
        catch (Exception failure)
        {
            ReportLoadFailure(levelName, failure);
            Announce();
            return;
        }

        pending = (levelName, Building(level).GetEnumerator());
        if (mayTakeFrames && Progress is not null && level.Pieces.Count > PiecesPerFrame)
            building = StartRoutine(BuildOverFrames(levelName, level.Pieces.Count));

        // Short, or asked for before the store runs: at once.
        if (building is not { IsRunning: true })
            CompleteLoad();
    }

    IEnumerator<Wait> BuildOverFrames(string levelName, int count)
    {
        Progress!.Show(levelName, 0, count);
        while (BuildSome(PiecesPerFrame) is { } built)
        {
            Progress.Show(levelName, built, count);
            yield return Wait.Frame;
        }
    }

    void CompleteLoad()
    {
        if (pending is not null)
            BuildSome(int.MaxValue);
    }

    // Returns how many of the record's entries have been dealt with, or null once the load is over, whole or broken off.
    int? BuildSome(int most)
    {
        var (levelName, steps) = pending!.Value;
        try
        {
            for (var i = 0; i < most; i++)
            {
                if (!steps.MoveNext())
                {
                    EndLoad();
                    Announce();
                    return null;
                }
            }

            return steps.Current;
        }
        catch (Exception failure)
        {
            ReportLoadFailure(levelName, failure);
            EndLoad();
            Announce();
            return null;
        }
    }

    void EndLoad()
    {
        pending?.Steps.Dispose();
        pending = null;
        building?.Stop();
        building = null;
        Progress?.Hide();
    }

    void ReportLoadFailure(string levelName, Exception failure)
    {
        var where = string.IsNullOrEmpty(pieceName) ? "" : $" at piece {pieceName}";
        Log.Error($"Error while loading level {levelName}{where} : {failure.Message}");
    }

    void Announce()
    {
        if (LevelEditorSettings.isSendFromEditor)
            Raise(EditorEvents.LevelLoaded);
    }

    SceneObject? Build(PieceData piece)
    {
        pieceName = piece.name;
        if (PieceTemplates.Find(piece.name) is not { } template)
        {
            Log.Warning("Piece not found : " + piece.name);
            return null;
        }

        var built = MakeCopy(template).At(piece.position).Turned(piece.rotation)
            .With(new ItemOriginComponent { prefabName = template.Name }, new RoadTraverseComponent());
        built.MoveUnder(levelContainerRoot);
        return built;
    }
}
