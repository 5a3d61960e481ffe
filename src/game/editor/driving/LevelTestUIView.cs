using Vellorun.Game.Editor.Files;

namespace Vellorun.Game.Editor.Driving;

/// <summary>The two buttons of the scene in which the working level is driven without the rest of the game.</summary>
public sealed class LevelTestUIView : View
{
    public void ExitToEditor() => Raise(TestLevelEvents.ExitToEditor);

    public void RestartLevel() => Stage.Replace(EditorScenes.Test);
}

public sealed class LevelTestUIMediator : Mediator<LevelTestUIView>
{
    protected override void OnRegister()
    {
        DispatchToContext(TestLevelEvents.ExitToEditor);
        DispatchToContext(EditorEvents.RequestLoad);
    }
}

public sealed class LoadTestLevelCommand : Command
{
    public override void Execute()
    {
        Dispatch(EditorEvents.RequestLoad, LevelFiles.TestLevel);
        Dispatch(TestLevelEvents.CreateCarRequest);
    }
}

/// <summary>Reserved for testing a level of the game by its number: nothing reads it.</summary>
public sealed class LevelTestHelperSingleton : Component
{
    public static ref bool IsTestSession => ref PerHost.Value(false);
    public static ref int TestLevelIndex => ref PerHost.Value(-1);

    public static void Init(int LevelIndex) => (IsTestSession, TestLevelIndex) = (true, LevelIndex);
}
