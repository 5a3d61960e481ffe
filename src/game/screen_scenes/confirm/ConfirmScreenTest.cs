using Vellorun.Game.App.Utilities;
using Vellorun.Game.Menus.Panels;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.Confirm;

public sealed class ConfirmScreenTestBootstrap() : ContextRoot(new ConfirmScreenTestContext());

/// <summary>The confirm panel, asking about an upgrade, a car and quitting.</summary>
public sealed class ConfirmScreenTestContext : ScreenTestContext<InitConfirmScreenTestCommand>
{
    protected override void BindScene()
    {
        Mediate<ConfirmPanelView, ConfirmPanelMediator>();
        Key("2", "Buy a car").Run<BuyCarConfirmCommand>();
        Key("3", "Quit").Run<QuitAppConfirmCommand>();
    }
}

/// <summary>Asks a question whose answers only log.</summary>
public abstract class ConfirmCommand(IScreenModel screenModel) : ScenarioCommand(GameElement.ConfirmPanel)
{
    // One pair of handlers for every run, which keeps no command alive.
    static readonly PanelCallback buy = Logs("Buy."), cancel = Logs("Cancel.");

    protected sealed override void Prepare()
    {
        Ask(screenModel);
        screenModel.ButtonLabel = Localisation.Text("ConfirmButton");
        screenModel.CancelButtonLabel = Localisation.Text("CancelButton");
        screenModel.OnConfirm = buy;
        screenModel.OnCancel = cancel;
    }

    protected abstract void Ask(IScreenModel screenModel);
}

/// <summary>An upgrade of the tires to a level from 1 to 3, at a price drawn anew each time. The kind is named as the code names it.</summary>
public sealed class InitConfirmScreenTestCommand(IScreenModel screenModel) : ConfirmCommand(screenModel)
{
    const int TopLevel = 3, LeastPrice = 20, MostPrice = 1999;

    protected override void Ask(IScreenModel screenModel)
    {
        var (kind, level) = (nameof(UpgradeType.Tires), Dice.Roll(1, TopLevel + 1));
        screenModel.Title = Localisation.Format("UpgradeBuyTitle", kind, level);
        var price = Dice.Roll(LeastPrice, MostPrice + 1);
        screenModel.Description = Localisation.Format("UpgradeBuyDescription", kind, level, Amounts.Of(price));
    }
}

/// <summary>The first car of the catalogue.</summary>
public sealed class BuyCarConfirmCommand(IScreenModel screenModel, IVehicleModel vehicleModel) : ConfirmCommand(screenModel)
{
    protected override void Ask(IScreenModel screenModel)
    {
        vehicleModel.LoadData("CarData");
        screenModel.Title = vehicleModel.CurrentVehicle.Name.ToUpperInvariant();
        screenModel.Description = Localisation.Text("Sure");
    }
}

public sealed class QuitAppConfirmCommand(IScreenModel screenModel) : ConfirmCommand(screenModel)
{
    protected override void Ask(IScreenModel screenModel)
    {
        screenModel.Title = Localisation.Text("QuitGame");
        screenModel.Description = Localisation.Text("Sure");
    }
}
