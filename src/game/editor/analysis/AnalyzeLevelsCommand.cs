/*
 * Measures level files by loading them one by one and counting the tagged pieces on the stage,
 * then writes a level list derived from the counts. Execute does it all in one call: it asks for
 * the file names by event, then sets currentLevelName and requests a load for each path, and
 * OnLevelLoaded adds the element. The answers must therefore arrive while Dispatch is still
 * running. The level being edited is copied beforehand and put back at the end.
 */
using System.Globalization;
using System.Text;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Editor.LELevelDataManager;
using Vellorun.Game.Level.Building;

namespace Vellorun.Game.Editor.Analysis;

/// <summary>Loads every level file, counts what it holds, and writes the level list that follows from the counts.</summary>
public sealed class AnalyzeLevelsCommand : Command
{
    const string ListPath = "LevelInfo/LevelInfo.xml";
    const float CrossingValue = 0.3f;
    const float GoodTimeFactor = 1.5f;
    const int SuccessCoinsPerCoin = 15, LeastSuccessCoins = 5, PerfectCoinsPerCoin = 5;

    readonly LevelInfoData levelInfoData = new();
    string[]? allLevelNames;
    string currentLevelName = "";

    public static void Save<T>(T data, string path)
    {
        // The value's runtime type decides here, but T decides in Load: a list saved with T as
        // object is written as a level list, yet loading it with that T goes through XmlRecords.
        if (data is LevelInfoData list)
            SafeFile.Write(path, LevelListFile.ToText(list));
        else
            XmlRecords.Save(data, path);
    }

    public static void Load<T>(out T data, string path) =>
        data = typeof(T) == typeof(LevelInfoData) ? (T)(object)LevelInfoLoaer.Parse(SafeFile.ReadAllText(path, Encoding.UTF8)) : XmlRecords.Load<T>(path);

    public override void Execute()
    {
        using var names = Context.Dispatcher.Listen<string[]>(EditorEvents.ResponseLevelNames, OnLevelNamesResponse);
        using var loads = Context.Dispatcher.Listen(EditorEvents.LevelLoaded, OnLevelLoaded);
        LevelEditorSettings.isSendFromEditor = true;
        Dispatch(EditorEvents.RequestLevelNames);
        // Still null when no names were sent; then nothing is cleared or written.
        if (allLevelNames is null)
            return;

        var store = LELevelDataManagerView.InScene;
        var inHand = store?.SaveLevelToLevelData();
        Dispatch(EditorEvents.ClearLevel);
        foreach (var path in allLevelNames)
        {
            currentLevelName = path;
            Dispatch(EditorEvents.RequestLoadFromPath, path);
        }

        SaveLevelInfo();

        // The level in hand comes back as it was.
        Dispatch(EditorEvents.ClearLevel);
        // A level in hand can only have come from a store, so store is not null here.
        if (inHand is not null)
            store!.LoadLevelFromLevelData(inHand);
    }

    static float TimeToCross(SceneObject road)
    {
        road.Add(new RoadProperties { crossingValue = CrossingValue });
        return 2 * road.Get<RoadProperties>().crossingValue;
    }

    void OnLevelNamesResponse(string[] paths) => allLevelNames = paths;

    void OnLevelLoaded()
    {
        var name = Path.GetFileName(currentLevelName).Split('.')[0];
        // Drops as many characters as baseFileName has, without comparing them. A shorter name
        // leaves an empty text, which does not parse and gives index 0.
        var number = name[Math.Min(name.Length, LevelFiles.baseFileName.Length)..];
        // With 0.3 read back, a piece adds 0.6: ten give a bestTime of 6 and a goodTime of 9.
        var bestTime = Stage.AllTagged(Tags.Road).Aggregate(0f, (sum, road) => sum + TimeToCross(road));
        var coins = Stage.AllTagged(Tags.Coin).Count();
        levelInfoData.LevelInfoElements.Add(new()
        {
            levelIndex = int.TryParse(number, CultureInfo.InvariantCulture, out var index) ? index : 0,
            levelName = name,
            goodTime = bestTime * GoodTimeFactor,
            bestTime = bestTime,
            environment = "clouds",
            collectibleCoinCount = coins,
            successCoinCount = SuccessCoinsPerCoin * coins + LeastSuccessCoins,
            perfectCoinCount = PerfectCoinsPerCoin * coins,
            checkPointCount = Stage.AllTagged(Tags.CheckPoint).Count(),
        });
        // The counts cover the whole stage, so pieces left standing would be counted again with
        // the next level.
        Dispatch(EditorEvents.ClearLevel);
    }

    void SaveLevelInfo()
    {
        try
        {
            Save(levelInfoData, Path.Combine(Folders.Work, ListPath));
            EditorNotices.Say($"Levels analysed into {ListPath}: {levelInfoData.LevelInfoElements.Count}.");
        }
        catch (IOException failure)
        {
            Log.Error("Error while saving level info : " + failure.Message);
        }
    }
}
