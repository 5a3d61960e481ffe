namespace Vellorun.Game.Editor.LELevelDataManager;

/// <summary>Answers requests for the level store, and keeps the snapshots for undoing and redoing.</summary>
public sealed class LELevelDataManagerMediator : Mediator<LELevelDataManagerView>
{
    // The history lasts as long as the editor's session: a test drive, the generator and the test scene come back to it.
    static Stack<Step> undoStack => PerHost.Instance<History>().Undo;
    static Stack<Step> redoStack => PerHost.Instance<History>().Redo;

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
        Listen(Context, EditorEvents.SaveForUndo, () => undoStack.Push(InHand()));
        Listen(Context, EditorEvents.Undo, () => Go(from: undoStack, to: redoStack));
        Listen(Context, EditorEvents.Redo, () => Go(from: redoStack, to: undoStack));
    }

    // A step keeps the name with the level: an undo back past a load, a Clear or the generator is no longer the level
    // of that name, so that a save under it asks first.
    Step InHand() => new(View.SaveLevelToLevelData(), LevelEditorSettings.LevelInfo);

    // The level is cleared and built again from the record, as a load builds it: nothing of the level left behind survives.
    void Go(Stack<Step> from, Stack<Step> to)
    {
        if (from.Count == 0)
            return;

        to.Push(InHand());
        Dispatch(EditorEvents.ClearLevel);
        var (level, name) = from.Pop();
        View.LoadLevelFromLevelData(level);
        LevelEditorSettings.LevelInfo = name;
    }

    readonly record struct Step(LevelData Level, string? Name);

    sealed class History
    {
        public Stack<Step> Undo { get; } = [];
        public Stack<Step> Redo { get; } = [];
    }
}
