using Vellorun.Game.App.Screens;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Editor.Store;

namespace Vellorun.Game.Editor.Menus;

/// <summary>Asks for a level's name. Return confirms and Escape cancels; the field keeps its text from the last time.</summary>
public abstract class LevelNamePopupView : View
{
    const int MostNamesListed = 12;

    public InputField inputField { get; set; } = null!;

    /// <summary>Names the levels that were saved last.</summary>
    public Label RecentText { get; set; } = null!;

    public void OnShowPopup()
    {
        var names = (LevelFiles.List() ?? []).OrderByDescending(File.GetLastWriteTimeUtc).Take(MostNamesListed).Select(LevelFiles.NameOf).ToList();
        RecentText.Text = names.Count == 0 ? "No level has been saved yet." : "Saved last: " + string.Join(", ", names);
        inputField.BeginTyping();
    }

    public void OnConfirm()
    {
        Use(inputField.Text);
        Raise(EditorPopupEvents.PopupClose);
    }

    public void OnCancel() => Raise(EditorPopupEvents.PopupClose);

    protected abstract void Use(string levelName);

    protected override void OnFrame()
    {
        if (Controls.WasPressed(Key.Enter) || Controls.WasPressed(Key.KeypadEnter))
            OnConfirm();
        if (Controls.WasPressed(Key.Escape))
            OnCancel();
    }
}

public sealed class SaveLevelPopupView : LevelNamePopupView
{
    public bool SaveAsGZip { get; set; }

    protected override void Use(string levelName)
    {
        Raise(SaveAsGZip ? EditorEvents.RequestSaveAsGZip : EditorEvents.RequestSave, levelName);
        if (!LevelEditorSettings.LastSaveFailed)
            EditorNotices.Say("Saved " + Path.GetFileName(SaveAsGZip ? LevelFiles.ExportPathOf(levelName) : LevelFiles.PathOf(levelName)));
    }
}

public sealed class LoadLevelPopupView : LevelNamePopupView
{
    // The level in hand is given up only for one that can take its place.
    protected override void Use(string levelName)
    {
        if (!LELevelDataManagerView.CanLoad(levelName))
            return;
        Raise(EditorEvents.SaveForUndo);
        Raise(EditorEvents.ClearLevel);
        Raise(EditorEvents.RequestLoad, levelName);
    }
}

public sealed class SaveLevelPopupMediator : BasePopupMediator<SaveLevelPopupView>
{
    protected override void OnRegister()
    {
        Listen(Context, EditorPopupEvents.ShowSavePopup, View.OnShowPopup);
        DispatchToContext(EditorEvents.RequestSave);
        DispatchToContext(EditorEvents.RequestSaveAsGZip);
        DispatchToContext(EditorPopupEvents.PopupClose);
        Owner.Active = false;
    }
}

public sealed class LoadLevelPopupMediator : Mediator<LoadLevelPopupView>
{
    protected override void OnRegister()
    {
        Listen(Context, EditorPopupEvents.ShowLoadPopup, View.OnShowPopup);
        DispatchToContext(EditorEvents.RequestLoad);
        DispatchToContext(EditorPopupEvents.PopupClose);
        DispatchToContext(EditorEvents.ClearLevel);
        DispatchToContext(EditorEvents.SaveForUndo);
        Owner.Active = false;
    }
}
