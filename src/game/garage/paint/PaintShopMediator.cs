/*
 * Handles the two signals that a swatch click raises: TryOn previews the colour on the car, then
 * Offer marks the swatch and shows the buy button if the paint is not owned. Buy works on the
 * colour that Offer stored.
 */
namespace Vellorun.Game.Garage.Paint;

/// <summary>Previews every colour that is clicked, keeps one that the player owns, and sells the others.</summary>
public sealed class PaintShopMediator(
    InventoryService inventoryService, IPlayerModel playerModel, ILevelModel levelModel, IVehicleModel vehicleModel, IScreenModel screenModel,
    IApplicationLogger applicationLogger) : ShopMediator<PaintShopView>(playerModel, vehicleModel, screenModel)
{
    /// <summary>
    /// Null until a first swatch is clicked, and Buy then does nothing.
    /// </summary>
    VehicleColor? selectedColor;

    protected override void OnRegister()
    {
        Listen<VehicleColor>(View, PaintShopEvent.ChangeColor, TryOn);
        Listen<VehicleColor>(View, PaintShopEvent.ClickColor, Offer);
        Listen(View, PaintShopEvent.Paint, Buy);
    }

    protected override void OnEnable() => Stock();

    protected override void OnDisable()
    {
        View.RemoveItems();
        // Makes the car go back to its stored paint, so an unbought preview does not stay on.
        Dispatch(PaintShopEvent.EndPreviewColor);
    }

    void Stock()
    {
        View.BuyButton.Active = false;
        View.FillItems(Player.Inventory);
        View.Highlight(OwnedCar?.Color ?? Vehicles.CurrentVehicle.Color);
    }

    bool Owns(VehicleColor color) => Player.Inventory.HaveItem(ItemType.Paintings, color.id);

    void TryOn(VehicleColor color)
    {
        Vehicles.Color = color;
        Dispatch(PaintShopEvent.PreviewColor, color);
        if (Owns(color))
            OwnedCar?.Color = color.id;
    }

    void Offer(VehicleColor color)
    {
        selectedColor = color;
        View.Highlight(color.id);
        View.BuyButton.Active = !Owns(color);
        View.BuyButtonText.Text = $"{Localisation.Text("BuyButton")} {color.GetPriceString()}";
        Play(AudioClipType.Click);
    }

    void Buy()
    {
        // Payment is tried last, so no coins go when no colour is chosen, the paint is owned or
        // the car is not.
        if (selectedColor is not { } color || Owns(color) || OwnedCar is not { } car || !TryPay(color.CoinPrice))
            return;

        car.Color = color.id;
        applicationLogger.ColorPurchased(color.id, levelModel.LastPlayedLevelIndex, color.CoinPrice);
        inventoryService.BuyItem(ItemType.Paintings, color.id, 1);
        // FillItems only adds, so the old swatches must go first.
        View.RemoveItems();
        Stock();
        Dispatch(GameEvent.SaveGame);
    }
}
