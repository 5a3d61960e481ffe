/*
 * Builds the help card and the save and load popups, and hands their controls to the views that
 * run them. Into and As pass a finished label, field or card to a callback that stores it in the
 * view, so the views never search for their parts. Save and load share one method, which adds a
 * second step for saving.
 */
using Vellorun.Game.Editor.Menus;

namespace Vellorun.Content.Editor.Menus;

/// <summary>The editor's help, and the popups that ask for a level's name.</summary>
static class Dialogs
{
    /// <summary>
    /// The card starts inactive and is stored as helpArea, which gives the view the object to
    /// switch on. Its label has no text yet.
    /// </summary>
    public static SceneObject Help(HelpMenuView view) => Ui.Screen(view, Ui.Card(
            Tools.Heading("Help", 32),
            Ui.Paragraph().FontSize(16).Aligned(TextAlign.Left).Coloured(Colours.Paper).FullWidth().Into<Label>(label => view.helpTextField = label),
            Ui.CloseButton(view.ShowHelp, "CloseHelpButton"))
        .Spaced(8).Padded(new Edges(32, 20, 32, 16)).Wide(856).Arriving().Inactive().As(card => view.helpArea = card));

    public static SceneObject Popups()
    {
        // The fade starts inactive too, and is listed ahead of the popups below so that it lies
        // behind them.
        var manager = new EditorPopupManagerView
        {
            fade = Ui.Shape(Colours.Dim).Named("Fade").Blocking().Arriving(Entrance.Fade).Inactive(),
            saveLevelPopup = AskingForName(new SaveLevelPopupView(), Icon.Save, "Save"),
            loadLevelPopup = AskingForName(new LoadLevelPopupView(), Icon.Folder, "Load"),
        };
        return Ui.Screen(manager, manager.fade, manager.saveLevelPopup, manager.loadLevelPopup);
    }

    static SceneObject AskingForName(LevelNamePopupView view, Icon icon, string verb)
    {
        var naming = Ui.Column(
            Ui.Heading().Saying($"{verb} level"),
            Ui.Field("LevelNameField").FullWidth().Into<InputField>(field => (view.inputField, field.MaxLength) = (field, 32)),
            Ui.Paragraph().FontSize(16).Into<Label>(label => view.RecentText = label),
            Ui.Row(
                Ui.QuietButton("CancelButton", Icon.Close, "", view.OnCancel).Saying("Cancel"),
                Ui.Button("ConfirmButton", Icon.Check, "", view.OnConfirm).Saying(verb).Coloured(Colours.Go))).Named("NameArea").FullWidth();
        // Loading is done here, with one step. Past this line the pattern guarantees that saving
        // is set.
        if (view is not SaveLevelPopupView saving)
            return Ui.Screen(view, Ui.Dialog(Ui.Badge(icon, Colours.Blue), naming).Arriving());

        // Saving over another level asks first, in the same card.
        var replacing = Ui.Column(
            Ui.Heading().Saying("Replace level?"),
            Ui.Paragraph().FontSize(18).FullWidth().Into<Label>(label => saving.ReplaceText = label),
            Ui.Row(
                Ui.QuietButton("KeepButton", Icon.Close, "", saving.OnCancel).Saying("Keep it"),
                Ui.Button("ReplaceButton", Icon.Check, "", saving.OnConfirm).Saying("Replace").Coloured(Colours.Danger))).Named("ReplaceArea").FullWidth().Inactive();
        (saving.NameArea, saving.ReplaceArea) = (naming, replacing);
        // Both steps sit in one dialog and their buttons call the same OnCancel and OnConfirm, so
        // the view has to know which area is showing.
        return Ui.Screen(view, Ui.Dialog(Ui.Badge(icon, Colours.Blue), naming, replacing).Arriving());
    }
}
