using Vellorun.Game.Editor.Files;
using Vellorun.Game.Level.Building;

namespace Vellorun.Game.Editor;

// What a test drive leaves behind: the best result of each level, and the times of its pieces.
public sealed partial class LevelEditorSettings
{
    public const string resultsFolder = "PelEd/GameResults";
    public const string resultsFile = "Results.xml";

    static string ResultsPath => Path.Combine(Folders.Work, resultsFolder, resultsFile);

    /// <param name="levelName">The level whose record it is; by default the current one.</param>
    public static void OnResult(
        PelmoraGameResultData.EventType eventType, IGameModel gameModel, ILevelModel levelModel, string? levelName = null)
    {
        var result = new PelmoraGameResultData
        {
            eventType = eventType,
            LevelInfo = levelName ?? CurrentName,
            time = gameModel.CurrentTime,
            collectedCoins = gameModel.LastResult.CollectedCoin,
            totalCoins = levelModel.CurrentLevel?.CollectableCoinCount ?? 0,
            totalCheckpoints = levelModel.CurrentLevel?.CheckPointCount ?? 0,
        };

        try
        {
            var results = LoadResultsOrStartAfresh();
            AddOrUpdateResult(ref results, result);
            Save(results, ResultsPath);
        }
        catch (Exception failure) when (XmlRecords.IsFileFailure(failure))
        {
            Log.Error($"Error while saving the result of a drive on {result.LevelInfo} : {failure.Message}");
        }
    }

    public static void AddOrUpdateResult(ref PelmoraGameResults allResults, PelmoraGameResultData resultData)
    {
        var index = allResults.GameResults.FindIndex(stored => stored.LevelInfo == resultData.LevelInfo);
        if (index < 0)
            allResults.GameResults.Add(resultData);
        else if (resultData.Beats(allResults.GameResults[index]))
            allResults.GameResults[index] = resultData;
    }

    /// <summary>Writes the times of the running road into a level's file, unless a faster finish is on record.</summary>
    /// <param name="levelName">The level whose file it is; by default the current one.</param>
    public static void SaveTransitTimes(float FinishTime, string? levelName = null)
    {
        if (levelName is null)
            levelName = LevelInfo = CurrentName;
        if (LoadResults().GameResults.Find(stored => stored.LevelInfo == levelName) is { IsSuccess: true } best && best.time < FinishTime)
            return;

        var path = LevelFiles.PathOf(levelName);
        var level = LevelFiles.Read(path);
        foreach (var transit in CollectTransits())
        {
            if (level.Pieces.ElementAtOrDefault(transit.RoadIndex) is { } piece && (transit.TransitTime != 0 || piece.transitTime <= 0))
                piece.transitTime = transit.TransitTime;
        }

        level.totalTransitTime = FinishTime;
        Save(level, path);
    }

    public static void Load<T>(ref T data, string path) => data = XmlRecords.Load<T>(path);

    public static void Save<T>(T data, string path) => XmlRecords.Save(data, path);

    static PelmoraGameResults LoadResults() => File.Exists(ResultsPath) ? XmlRecords.Load<PelmoraGameResults>(ResultsPath) : new();

    // A file that cannot be read is kept beside the new one, which starts with the drive at hand.
    static PelmoraGameResults LoadResultsOrStartAfresh()
    {
        try
        {
            return LoadResults();
        }
        catch (InvalidDataException failure)
        {
            var copy = Path.GetFileName(SafeFile.SetAside(ResultsPath));
            EditorNotices.Warn($"{failure.Message} It is kept as {copy}, and the results start afresh.");
            return new();
        }
    }

    static IEnumerable<TransitInfo> CollectTransits() => Stage.AllTagged(Tags.Road)
        .Select(road => road.Tip?.Find<TransitTimeRegistryView>())
        .OfType<TransitTimeRegistryView>()
        .Select(registry => new TransitInfo(registry.TransitTime, registry.RoadPieceIndex));

    /// <summary>The seconds that the piece at an index of the level file takes to cross.</summary>
    public sealed record TransitInfo(float TransitTime, int RoadIndex);
}
