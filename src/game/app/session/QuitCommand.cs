/*
 * Fills the screen model with the texts and callback of a confirmation, then opens the panel last,
 * so that it finds them in place. Without a screen model nothing happens.
 */
namespace Vellorun.Game.App.Session;

/// <summary>Asks whether the player really wants to quit.</summary>
public sealed class QuitCommand(IScreenModel? screenModel = null) : Command
{
    public override void Execute()
    {
        if (screenModel is null)
            return;

        screenModel.PanelName = PanelName.QuitAppInfo;
        // Comes before OnConfirm is set, or it would clear that too.
        screenModel.ClearCallbacks();
        screenModel.OnConfirm = Product.Quit;
        screenModel.Icon = PanelIcons.Error;
        screenModel.Title = Localisation.Text("QuitGame");
        screenModel.Description = Localisation.Text("Sure");
        screenModel.ButtonLabel = Localisation.Text("ConfirmButton");
        screenModel.CancelButtonLabel = Localisation.Text("CancelButton");
        Dispatch(ScreenEvent.OpenPanel, GameElement.ConfirmPanel);
    }
}
