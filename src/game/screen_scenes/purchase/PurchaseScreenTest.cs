/*
 * Sets up the purchase panel on its own: the bootstrap gives ContextRoot a context that ties the
 * panel to a confirm mediator, and the command fills the screen model with a sample offer.
 */
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Menus.Panels;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.Purchase;

public sealed class PurchaseScreenTestBootstrap() : ContextRoot(new PurchaseScreenTestContext());

/// <summary>The offer of the catalogue's first car. No coins change hands.</summary>
public sealed class PurchaseScreenTestContext : ScreenTestContext<InitPurchaseScreenTestCommand>
{
    protected override void BindScene() => Mediate<PurchasePanelView, ConfirmPanelMediator>();
}

public sealed class InitPurchaseScreenTestCommand(IScreenModel screenModel, IVehicleModel vehicleModel) : ScenarioCommand(GameElement.PurchasePanel)
{
    protected override void Prepare()
    {
        // Comes first, because the title below is read from the current vehicle.
        vehicleModel.LoadData("CarData");
        // Invariant capitals don't vary with the system culture; Turkish rules would turn i into
        // İ.
        screenModel.Title = vehicleModel.CurrentVehicle.Name.ToUpperInvariant();
        screenModel.Description = Localisation.Text("Sure");
        screenModel.ButtonLabel = Amounts.Of(1000);
        screenModel.OnConfirm = Logs("Buy.");
        screenModel.OnCancel = Logs("Cancel.");
    }
}
