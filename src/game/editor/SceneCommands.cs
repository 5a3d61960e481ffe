using Vellorun.Game.Editor.Files;
using Vellorun.Game.Editor.LELevelDataManager;

namespace Vellorun.Game.Editor;

/// <summary>The makers' scenes, and the way from one to another.</summary>
public static class EditorScenes
{
    public const string Editor = "EditorMain";
    public const string Generator = "GeneratorScene";
    public const string Test = "TestScene";
    public const string Game = "Main";

    /// <summary>Saves the level for the next scene to load. If that fails, leaving would lose it: the answer is false.</summary>
    public static bool HandOver(Dispatcher dispatcher)
    {
        dispatcher.Dispatch(EditorEvents.RequestSaveEditorSettings);
        dispatcher.Dispatch(EditorEvents.RequestSave, LevelFiles.TestLevel);
        return !LevelEditorSettings.LastSaveFailed;
    }

    /// <summary>Hands the level over and returns it, if a car can be put on it.</summary>
    public static LevelData? HandOverToDrive(Dispatcher dispatcher)
    {
        if (!HandOver(dispatcher))
            return null;

        var level = LevelFiles.Read(LevelFiles.PathOf(LevelFiles.TestLevel));
        if (LevelFiles.FindStartLine(level) is not null)
            return level;
        Log.Warning("There is no start line to drive from. Home places one.");
        return null;
    }
}

/// <summary>Plays the level that is being edited in the real game.</summary>
public sealed class TestLevelCommand : Command
{
    public override void Execute()
    {
        if (EditorScenes.HandOverToDrive(Context.Dispatcher) is not { } level)
            return;

        LevelEditorSettings.isSendFromEditor = true;
        TestDrive.Current = new(level.ToPlayed(), LevelEditorSettings.isInfiniteTimeSelected, LevelEditorSettings.isCarSelected, RecordFor(level));
        Stage.Replace(EditorScenes.Game);
    }

    // A drive's times belong to the layout that was driven: to the current level only while it is its file as saved.
    static string RecordFor(LevelData driven)
    {
        var name = LevelEditorSettings.CurrentName;
        if (name == LevelFiles.TestLevel)
            return name;
        try
        {
            if (LevelFiles.HaveSamePieces(driven, LevelFiles.Read(LevelFiles.PathOf(name))))
                return name;
        }
        catch (Exception failure) when (XmlRecords.IsFileFailure(failure))
        {
            // A file that is not there, or cannot be read, is no match either.
        }

        return LevelFiles.TestLevel;
    }
}

public sealed class ExitToEditorCommand : Command
{
    public override void Execute() => Stage.Replace(EditorScenes.Editor);
}

/// <summary>Leaves the game for the editor.</summary>
public sealed class LoadLevelEditorCommand : Command
{
    public override void Execute()
    {
        Stage.Replace(EditorScenes.Editor);
        LevelEditorSettings.UnloadAllAssetBundles();
    }
}
