using Vellorun.Game.Menus.Panels;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.Alert;

public sealed class AlertScreenTestBootstrap() : ContextRoot(new AlertScreenTestContext());

/// <summary>The alert panel, with the texts of two of the game's alerts.</summary>
public sealed class AlertScreenTestContext : ScreenTestContext<InitAlertScreenTestCommand>
{
    protected override void BindScene()
    {
        Mediate<AlertPanelView, AlertPanelMediator>();
        Key("2", "No connection").Run<NoConnectionAlertCommand>();
    }
}

/// <summary>Shows an alert with its texts and a button that only logs.</summary>
public abstract class AlertCommand(IScreenModel screenModel, string titleKey, string descriptionKey) : ScenarioCommand(GameElement.AlertPanel)
{
    // One handler for every run, which keeps no command alive.
    static readonly PanelCallback ok = Logs("Ok.");

    protected override void Prepare()
    {
        screenModel.Title = Localisation.Text(titleKey);
        screenModel.Description = Localisation.Text(descriptionKey);
        screenModel.ButtonLabel = Localisation.Text("ConfirmButton");
        screenModel.OnConfirm = ok;
    }
}

public sealed class InitAlertScreenTestCommand(IScreenModel screenModel) : AlertCommand(screenModel, "TryLaterTitle", "TryLaterDescription");

public sealed class NoConnectionAlertCommand(IScreenModel screenModel) : AlertCommand(screenModel, "NoConnection", "NoConnectionDescription");
