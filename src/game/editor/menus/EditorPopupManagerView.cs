/*
 * Shows the load or the save popup, one at a time, and switches the editor's input off while it is
 * up. A request on the context reaches the mediator, which disables input, has the view switch its
 * objects and then announces the popup; the close event enables input again and hides both.
 */
namespace Vellorun.Game.Editor.Menus;

/// <summary>Shows one of the two popups over a dimming layer.</summary>
public sealed class EditorPopupManagerView : View
{
    public required SceneObject fade { get; init; }
    public required SceneObject loadLevelPopup { get; init; }
    public required SceneObject saveLevelPopup { get; init; }

    public void ShowLoadPopup() => Show(loadLevelPopup);

    public void ShowSavePopup(bool SaveAsGZip)
    {
        // Set before the popup is activated, so that it opens already knowing which kind of save
        // is wanted.
        saveLevelPopup.Get<SaveLevelPopupView>().SaveAsGZip = SaveAsGZip;
        Show(saveLevelPopup);
    }

    public void OnPopupClose() => Show(null);

    void Show(SceneObject? popup)
    {
        // Null matches neither popup, so it hides both and the fade with them.
        fade.Active = popup is not null;
        loadLevelPopup.Active = popup == loadLevelPopup;
        saveLevelPopup.Active = popup == saveLevelPopup;
    }
}

/// <summary>Keeps the keys and the mouse away from the level while a popup is open.</summary>
public sealed class EditorPopupManagerMediator : Mediator<EditorPopupManagerView>
{
    protected override void OnRegister()
    {
        Listen(Context, EditorEvents.ShowLoadPopup, () => Open(View.ShowLoadPopup, EditorPopupEvents.ShowLoadPopup));
        Listen<bool>(Context, EditorEvents.ShowSavePopup, asGZip => Open(() => View.ShowSavePopup(asGZip), EditorPopupEvents.ShowSavePopup));
        Listen(Context, EditorPopupEvents.PopupClose, Close);
    }

    void Open(Action show, EditorPopupEvents shown)
    {
        Dispatch(EditorEvents.DisableInputRequest);
        show();
        Dispatch(shown);
    }

    void Close()
    {
        Dispatch(EditorEvents.EnableInputRequest);
        View.OnPopupClose();
    }
}
