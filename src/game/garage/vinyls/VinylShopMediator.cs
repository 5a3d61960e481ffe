namespace Vellorun.Game.Garage.Vinyls;

/// <summary>Has the car preview the picked vinyl, and sells it for that one part of that one car.</summary>
public sealed class VinylShopMediator(IPlayerModel playerModel, IVehicleModel vehicleModel) : Mediator<VinylShopView>
{
    public const int DecalPrice = 100;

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
        // The preview ended with the tab, and nobody should pay for a vinyl that they cannot see.
        View.selectedVinylData = null;
        View.selectedCategory = VehicleVinylCategories.Hood;
        View.SetView(VinylShopView.ViewModes.CategoryView);
    }

    protected override void OnDisable()
    {
        View.RemoveItems();
        Dispatch(VinylShopEvent.EndPreviewVinyl);
    }

    void ShowOffer()
    {
        View.Mark(playerModel.StateOfCurrentCar(vehicleModel)?.Vinyls?.GetValueOrDefault(View.selectedCategory));
        View.BuyButton.Interactable = View.selectedVinylData is not null && playerModel.HasCash(DecalPrice);
    }

    void Buy(VehicleVinylItem vinyl)
    {
        if (playerModel.StateOfCurrentCar(vehicleModel) is not { } car || !playerModel.CashOut(DecalPrice))
            return;

        (car.Vinyls ??= [])[vinyl.category] = vinyl.Id;
        Dispatch(GameEvent.SaveGame);

        // One pick, one purchase: the second half of a double click finds nothing to buy.
        View.selectedVinylData = null;
        ShowOffer();
    }
}
