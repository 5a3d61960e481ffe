namespace Vellorun.Game.Editor.LELevelDataManager;

/// <summary>Answers requests for the level store, and keeps the snapshots for undoing and redoing.</summary>
public sealed class LELevelDataManagerMediator : Mediator<LELevelDataManagerView>
{
    // The history lasts as long as the editor's session: a test drive, the generator and the test scene come back to it.
    static Stack<LevelData> undoStack => PerHost.Instance<History>().Undo;
    static Stack<LevelData> redoStack => PerHost.Instance<History>().Redo;

    protected override void OnRegister()
    {
        DispatchToContext(EditorEvents.UpdateCoinCountText);
        DispatchToContext(EditorEvents.CreatePieceRequest);
        DispatchToContext(EditorEvents.LevelLoaded);

        Listen(Context, EditorEvents.RequestLevelNames, () => Dispatch(EditorEvents.ResponseLevelNames, View.GetLevelNames()));
        Listen<string>(Context, EditorEvents.RequestSave, View.SaveLevelToFile);
        Listen<string>(Context, EditorEvents.RequestSaveAsGZip, View.SaveLevelAsGZipFile);
        Listen<string>(Context, EditorEvents.RequestLoad, View.LoadLevel);
        Listen<string>(Context, EditorEvents.RequestLoadFromPath, View.LoadLevelInternal);
        Listen(Context, EditorEvents.ClearLevel, View.AbandonLoad);
        Listen(Context, EditorEvents.SaveForUndo, () => undoStack.Push(View.SaveLevelToLevelData()));
        Listen(Context, EditorEvents.Undo, () => Step(from: undoStack, to: redoStack));
        Listen(Context, EditorEvents.Redo, () => Step(from: redoStack, to: undoStack));
    }

    // The level is cleared and built again from the record, as a load builds it: nothing of the level left behind survives.
    void Step(Stack<LevelData> from, Stack<LevelData> to)
    {
        if (from.Count == 0)
            return;

        to.Push(View.SaveLevelToLevelData());
        Dispatch(EditorEvents.ClearLevel);
        View.LoadLevelFromLevelData(from.Pop());
    }

    sealed class History
    {
        public Stack<LevelData> Undo { get; } = [];
        public Stack<LevelData> Redo { get; } = [];
    }
}
