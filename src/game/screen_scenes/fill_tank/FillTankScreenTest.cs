using System.Globalization;
using Vellorun.Game.Menus.Panels;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.FillTank;

public sealed class FillTankScreenTestBootstrap() : ContextRoot(new FillTankScreenTestContext());

/// <summary>The offer to fill the tank, at a price drawn anew each time.</summary>
public sealed class FillTankScreenTestContext : ScreenTestContext<InitFillTankScreenTestCommand>
{
    protected override void BindScene() => Mediate<FillTankPanelView, ConfirmPanelMediator>();
}

public sealed class InitFillTankScreenTestCommand(IScreenModel screenModel) : ScenarioCommand(GameElement.FillTankPanel)
{
    const int LeastPrice = 10, MostPrice = 149;

    protected override void Prepare()
    {
        screenModel.ButtonLabel = Dice.Roll(LeastPrice, MostPrice + 1).ToString(CultureInfo.InvariantCulture);
        screenModel.OnConfirm = BuyFuel;
        screenModel.OnCancel = ReturnToGarage;
    }

    // The handlers are the command's own, so the panel keeps this command for as long as it holds them.
    void BuyFuel() => Log.Message("buy fuel command");

    void ReturnToGarage() => Log.Message("return to garage if level start");
}
