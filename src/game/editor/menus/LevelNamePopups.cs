using Vellorun.Game.App.Screens;
using Vellorun.Game.Editor.Editing;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Editor.LELevelDataManager;

namespace Vellorun.Game.Editor.Menus;

/// <summary>
/// Asks for a level's name. Return confirms and Escape cancels; the field holds the name used last, in either popup,
/// selected. A name that no level can have keeps the popup open, saying why.
/// </summary>
public abstract class LevelNamePopupView : View
{
    const int MostNamesListed = 12;

    public InputField inputField { get; set; } = null!;

    /// <summary>Names the levels that were saved last, or why a name is refused.</summary>
    public Label RecentText { get; set; } = null!;

    // Kept from one scene to the next, as a test drive rebuilds the popups.
    static ref string lastName => ref PerHost.Value("");

    public virtual void OnShowPopup()
    {
        var names = (LevelFiles.List() ?? []).OrderByDescending(File.GetLastWriteTimeUtc).Take(MostNamesListed).Select(LevelFiles.NameOf).ToList();
        RecentText.Text = names.Count == 0 ? "No level has been saved yet." : "Saved last: " + string.Join(", ", names);
        inputField.Text = lastName;
        TypeAgain();
    }

    public virtual void OnConfirm()
    {
        var levelName = inputField.Text;
        if (RefusalOf(levelName) is { } refusal)
        {
            RecentText.Text = refusal;
            TypeAgain();
        }
        else if (Use(levelName))
            Raise(EditorPopupEvents.PopupClose);
    }

    public virtual void OnCancel() => Raise(EditorPopupEvents.PopupClose);

    /// <returns>Whether the popup has done its work, or has still something to ask.</returns>
    protected abstract bool Use(string levelName);

    /// <exception cref="InvalidDataException">No level can have that name.</exception>
    protected abstract string PathOf(string levelName);

    /// <summary>The name is the one to offer next time.</summary>
    protected static void Remember(string levelName) => lastName = levelName;

    /// <summary>Back to the name, chosen whole, so that typing replaces it.</summary>
    protected void TypeAgain()
    {
        inputField.BeginTyping();
        inputField.SelectAll();
    }

    protected override void OnFrame()
    {
        if (inputField.IsTyping && EditorInput.EitherControl && Controls.WasPressed(Key.A))
            inputField.SelectAll();
    }

    // Late, when the field has taken the letters of the frame: one typed just before Enter belongs to the name.
    protected override void OnLateFrame()
    {
        if (Controls.WasPressed(Key.Enter) || Controls.WasPressed(Key.KeypadEnter))
            OnConfirm();
        if (Controls.WasPressed(Key.Escape))
            OnCancel();
    }

    string? RefusalOf(string levelName)
    {
        try
        {
            PathOf(levelName);
            return null;
        }
        catch (InvalidDataException refusal)
        {
            return refusal.Message;
        }
    }
}

/// <summary>Saves under a name, and asks first when the name is another level's that is there already.</summary>
public sealed class SaveLevelPopupView : LevelNamePopupView
{
    string? replacing;

    public bool SaveAsGZip { get; set; }

    /// <summary>The part that asks for the name.</summary>
    public SceneObject NameArea { get; set; } = null!;

    /// <summary>The part that asks whether to replace a level.</summary>
    public SceneObject ReplaceArea { get; set; } = null!;

    public Label ReplaceText { get; set; } = null!;

    public override void OnShowPopup()
    {
        AskToReplace(null);
        base.OnShowPopup();
    }

    public override void OnConfirm()
    {
        if (replacing is not { } name)
        {
            base.OnConfirm();
            return;
        }

        AskToReplace(null);
        Save(name);
        Raise(EditorPopupEvents.PopupClose);
    }

    /// <summary>While it asks about replacing, back to the name, selected; otherwise the popup closes.</summary>
    public override void OnCancel()
    {
        if (replacing is null)
        {
            base.OnCancel();
            return;
        }

        AskToReplace(null);
        TypeAgain();
    }

    protected override bool Use(string levelName)
    {
        if (IsAnotherLevel(levelName))
        {
            AskToReplace(levelName);
            return false;
        }

        Save(levelName);
        return true;
    }

    protected override string PathOf(string levelName) => SaveAsGZip ? LevelFiles.ExportPathOf(levelName) : LevelFiles.PathOf(levelName);

    void Save(string levelName)
    {
        Raise(SaveAsGZip ? EditorEvents.RequestSaveAsGZip : EditorEvents.RequestSave, levelName);
        if (LevelEditorSettings.LastSaveFailed)
            return;
        Remember(levelName);
        EditorNotices.Say("Saved " + Path.GetFileName(PathOf(levelName)));
    }

    void AskToReplace(string? levelName)
    {
        replacing = levelName;
        NameArea.Active = levelName is null;
        ReplaceArea.Active = levelName is not null;
        if (levelName is not null)
            ReplaceText.Text = $"{Path.GetFileName(PathOf(levelName))} holds another level. Replace it with the level in hand?";
    }

    // The level in hand's own file is saved over without a question.
    bool IsAnotherLevel(string levelName) => File.Exists(PathOf(levelName)) && levelName != LevelEditorSettings.LevelInfo;
}

public sealed class LoadLevelPopupView : LevelNamePopupView
{
    protected override string PathOf(string levelName) => LevelFiles.PathToLoad(levelName);

    // The level in hand is given up only for one that can take its place.
    protected override bool Use(string levelName)
    {
        if (!LELevelDataManagerView.CanLoad(levelName))
            return true;
        Remember(levelName);
        Raise(EditorEvents.SaveForUndo);
        Raise(EditorEvents.ClearLevel);
        Raise(EditorEvents.RequestLoad, levelName);
        return true;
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
