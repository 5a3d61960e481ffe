/*
 * Runs a RoadSearch over one level file after another and writes the probe counts to a text file.
 * StartProcess asks for the file names, OnLevelNamesResponse starts a routine with them, and the
 * routine clears, loads and measures level by level, with frames in between. The mediator carries
 * the events between view and context. GetLevelDifficulty stands apart: it reckons from the placed
 * pieces and takes no part in the batch.
 */
using Vellorun.Game.Editor.LELevelDataManager;
using Vellorun.Game.Level.Flow;
using static System.FormattableString;

namespace Vellorun.Game.Editor.Analysis;

/// <summary>The weights of the geometric score.</summary>
public static class DifficultyConstants
{
    public const float RoadPieceCoeff = 0.2f, CurveDifficultyCoeff = 2.5f, RampDifficultyCoeff = 3.3f;
}

/// <summary>Measures, for every level file, how hard its road is to follow: see <see cref="RoadSearch"/>.</summary>
public sealed class DetermineDifficultyView : View
{
    const string ResultsFile = "test.txt";
    const float ScorePerDegree = 0.001f;
    const float TypicalScore = 500, PullToTypical = 0.1f;

    Routine? batch;
    LevelData? inHand;
    /// <summary>
    /// Set only while StartProcess raises its request, so the names must arrive before Raise
    /// returns; those that AnalyzeLevelsCommand asks for are passed over.
    /// </summary>
    bool isAsking;

    public required Transform levelContainerRoot { get; init; }

    /// <summary>The level files of the batch under way.</summary>
    public string[] allLevelNames { get; private set; } = [];

    /// <summary>The piece that the last search found last.</summary>
    public Transform? nextPiece { get; private set; }

    /// <summary>The probes that the last search needed.</summary>
    public float iterationCount { get; private set; }

    public void StartProcess()
    {
        LevelEditorSettings.isSendFromEditor = true;
        isAsking = true;
        Raise(EditorEvents.RequestLevelNames);
        isAsking = false;
    }

    /// <summary>Starts the batch, unless somebody else asked for the names.</summary>
    public void OnLevelNamesResponse(string[] allLevelNames)
    {
        if (!isAsking)
            return;
        // While a batch runs, the stage belongs to its levels, so the copy taken earlier is kept
        // for the new batch to put back.
        if (batch is not { IsRunning: true })
            inHand = LELevelDataManagerView.InScene?.SaveLevelToLevelData();
        batch?.Stop();
        this.allLevelNames = allLevelNames;
        batch = StartRoutine(DetermineDifficulties());
    }

    /// <summary>The batch goes on by itself when a load returns.</summary>
    public void OnLevelLoaded() { }

    /// <summary>
    /// Without a start line the fresh search is read as it stands: 0 probes and no piece.
    /// </summary>
    public void StartRaycastingProcessForLevel()
    {
        var search = new RoadSearch();
        if (levelContainerRoot.Owner.FindChild(LevelView.StartLineName) is { } start)
            search.RaycastRoadFind(start);
        else
            Log.Warning("A level without a start line cannot be measured.");
        (iterationCount, nextPiece) = (search.iterationCount, search.nextPiece);
    }

    /// <summary>A second score, from the number of pieces and how much they turn.</summary>
    public int GetLevelDifficulty()
    {
        // The order is by distance from the origin, not along the links between pieces, and the
        // tips below are paired in that order.
        var roads = levelContainerRoot.Owner.Children.Where(piece => piece.Tag == Tags.Road)
            .OrderBy(piece => piece.Transform.Position.LengthSquared()).ToList();
        var tips = roads.Select(piece => piece.Tip?.Transform.Euler).OfType<Vector3>().ToList();
        // Sums the change on three axes from tip to tip: a quarter turn about one axis adds 0.09.
        // Fewer than two tips give 0.
        var turning = tips.Zip(tips.Skip(1), (from, to) => Vector3.Sum(Vector3.Abs(from - to)) * ScorePerDegree).Sum();
        var score = DifficultyConstants.RoadPieceCoeff * roads.Count + turning * DifficultyConstants.CurveDifficultyCoeff;
        // Moves the score a tenth of the way to 500 and cuts off the fraction: 50 pieces with a
        // turning of 0.9 score 12.25, then 61.025, so 61. No pieces give 50.
        return (int)(score + (TypicalScore - score) * PullToTypical);
    }

    IEnumerator<Wait> DetermineDifficulties()
    {
        List<float> measures = [];
        Raise(EditorEvents.ClearLevel);
        foreach (var path in allLevelNames)
        {
            Raise(EditorEvents.ClearLevel);
            yield return Wait.Frame;
            Raise(EditorEvents.RequestLoadFromPath, path);
            // Searches at once, so the load must have built the level before Raise returns.
            StartRaycastingProcessForLevel();
            // A search that gives up at its probe limit counts as 5000001.
            measures.Add(iterationCount);
            yield return Wait.Frame;
        }

        try
        {
            // The first column is the place in allLevelNames, counted from 1, not the number in
            // the file's name.
            SafeFile.Write(Path.Combine(Folders.Work, ResultsFile), string.Concat(measures.Select((measure, i) => Invariant($"{i + 1},{measure}\n"))));
            EditorNotices.Say($"Levels measured into {ResultsFile}: {measures.Count}.");
        }
        catch (IOException failure)
        {
            // The failure ends in the log, so the routine still goes on to bring back the level in
            // hand.
            Log.Error("Error while saving difficulties : " + failure.Message);
        }

        // The level in hand comes back as it was.
        Raise(EditorEvents.ClearLevel);
        if (inHand is not null)
            LELevelDataManagerView.InScene?.LoadLevelFromLevelData(inHand);
        inHand = null;
    }
}

public sealed class DetermineDifficultyMediator : Mediator<DetermineDifficultyView>
{
    protected override void OnRegister()
    {
        DispatchToContext(EditorEvents.RequestLoadFromPath);
        DispatchToContext(EditorEvents.ClearLevel);
        DispatchToContext(EditorEvents.RequestLevelNames);
        DispatchToContext(EditorEvents.ReorganizeRoads);
        Listen(Context, EditorEvents.LevelLoaded, View.OnLevelLoaded);
        Listen<string[]>(Context, EditorEvents.ResponseLevelNames, View.OnLevelNamesResponse);
        Listen(Context, EditorEvents.DetermineDifficulty, View.StartProcess);
    }
}
