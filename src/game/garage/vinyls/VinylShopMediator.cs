/*
 * Runs the vinyl tab's offer and sale. A pick or a change of part refreshes the marks and the buy
 * button through ShowOffer; Buy takes the price, stores the design's id under its part, dispatches
 * SaveGame and refreshes again. Enabling fills the list of parts, and disabling empties it and
 * ends the preview.
 */
namespace Vellorun.Game.Garage.Vinyls;

/// <summary>Has the car preview the picked vinyl, and sells it for that one part of that one car.</summary>
public sealed class VinylShopMediator(IPlayerModel playerModel, IVehicleModel vehicleModel) : Mediator<VinylShopView>
{
    const int _decalPrice = 100;

    /// <summary>What every vinyl costs, on every part.</summary>
    public static int DecalPrice => _decalPrice;

    protected override void OnRegister()
    {
        DispatchToContext(VinylShopEvent.PreviewVinyl);
        DispatchToContext(VinylShopEvent.OnCategorySelect);
        Listen(View, VinylShopEvent.PreviewVinyl, ShowOffer);
        Listen(View, VinylShopEvent.OnCategorySelect, ShowOffer);
        Listen<VehicleVinylItem>(View, VinylShopEvent.Buy, Buy);
    }

    protected override void OnEnable()
    {
        View.selectedCategory = VehicleVinylCategories.Hood;
        View.SetView(VinylShopView.ViewModes.CategoryView);
    }

    protected override void OnDisable()
    {
        // SetView adds rows without clearing old ones, so they must go here or the next OnEnable
        // would list each part twice.
        View.RemoveItems();
        Dispatch(VinylShopEvent.EndPreviewVinyl);
    }

    void ShowOffer()
    {
        View.Mark(playerModel.StateOfCurrentCar(vehicleModel)?.Vinyls?.GetValueOrDefault(View.selectedCategory));
        View.BuyButton.Interactable = View.selectedVinylData is not null && playerModel.HasCash(_decalPrice);
    }

    void Buy(VehicleVinylItem vinyl)
    {
        // The car is checked before CashOut, so no cash is taken when there is nowhere to store
        // the vinyl.
        if (playerModel.StateOfCurrentCar(vehicleModel) is not { } car || !playerModel.CashOut(_decalPrice))
            return;

        (car.Vinyls ??= [])[vinyl.category] = vinyl.Id;
        Dispatch(GameEvent.SaveGame);
        ShowOffer();
    }
}
