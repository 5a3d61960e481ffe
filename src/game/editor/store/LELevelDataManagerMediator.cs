/*
 * Passes level requests from the context to the store's view, and keeps whole-level snapshots on
 * two stacks, between which undo and redo move.
 */
using Vellorun.Game.Editor.Files;

namespace Vellorun.Game.Editor.Store;

/// <summary>Answers requests for the level store, and keeps the snapshots for undoing and redoing.</summary>
public sealed class LELevelDataManagerMediator : Mediator<LELevelDataManagerView>
{
    readonly Stack<LevelData> undoStack = [];
    readonly Stack<LevelData> redoStack = [];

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
        // Whoever loads a level must clear first, as the load popup does: a clear raised after the
        // request would abandon that load.
        Listen(Context, EditorEvents.ClearLevel, View.AbandonLoad);
        // The snapshot is of the level as it stands now, so this must be raised before the change.
        Listen(Context, EditorEvents.SaveForUndo, () => undoStack.Push(View.SaveLevelToLevelData()));
        Listen(Context, EditorEvents.Undo, () => Step(from: undoStack, to: redoStack));
        Listen(Context, EditorEvents.Redo, () => Step(from: redoStack, to: undoStack));
    }

    void Step(Stack<LevelData> from, Stack<LevelData> to)
    {
        if (from.Count == 0)
            return;

        // Taken before the restore replaces the level, so the opposite step can return to it. With
        // A, B to undo and C in hand, undo puts C on the redo stack, restores B and leaves A.
        to.Push(View.SaveLevelToLevelData());
        View.RestoreLevelData(from.Pop());
    }
}
