/*
 * Sells one upgrade of the owned car, level by level. Init shows the stored level and the next
 * price; a click runs Offer, which asks for confirmation, and Purchase then pays, raises the
 * level, dispatches SaveGame and runs Init again.
 */
using Vellorun.Game.App.Utilities;

namespace Vellorun.Game.Garage.Upgrades;

/// <summary>Sells the next level of one upgrade. Only the test scenes bind it, since upgrades change nothing on the road.</summary>
public sealed class UpgradeButtonMediator(IPlayerModel playerModel, IVehicleModel vehicleModel, IScreenModel screenModel)
    : ShopMediator<UpgradeButtonView>(playerModel, vehicleModel, screenModel)
{
    List<int> Prices => Vehicles.CurrentVehicle.UpdrageMap[View.Type].PriceList;

    protected override void OnRegister()
    {
        Listen(View, UpgradeButtonEvent.Upgrade, Offer);
        Init();
    }

    void Init()
    {
        if (OwnedCar is not { } car)
            return;
        View.Level = car.Updrages.GetValueOrDefault(View.Type);
        // Prices[n] is the price of going from level n to n + 1. With three prices, level 2 shows
        // Prices[2] and level 3 disables the button, which keeps Offer from indexing past the end.
        if (View.Level >= Prices.Count)
            View.Disabled = true;
        else
            View.PriceLabel.ShowAmount(Prices[View.Level]);
    }

    void Offer()
    {
        if (View.Disabled || OwnedCar is null)
            return;

        var (level, price) = (View.Level, Prices[View.Level]);
        if (!Player.HasCash(price))
        {
            OfferToEarnCoins();
            return;
        }

        Play(AudioClipType.Click);
        AskToConfirm(PanelName.PurchaseUpgrade, Describe("UpgradeBuyTitle"), Describe("UpgradeBuyDescription"), price, () => Purchase(level, price));

        string Describe(string key) => Localisation.Format(key, Localisation.Text(View.Type.ToString()), level + 1, Amounts.Of(price));
    }

    void Purchase(int offeredAtLevel, int price)
    {
        // The level must still be the one the price was quoted for. TryPay comes last, so a failed
        // check ends the purchase before payment is tried.
        if (View.Level != offeredAtLevel || OwnedCar is not { } car || !TryPay(price))
            return;
        car.Updrages[View.Type] = car.Updrages.GetValueOrDefault(View.Type) + 1;
        Dispatch(GameEvent.SaveGame);
        Init();
    }
}
