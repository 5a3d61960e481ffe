/*
 * Runs two popups that offer to repair the current vehicle for CarRepairPrice. The views only
 * raise events; their mediators act on them through RepairMediator, which clears the damage, takes
 * the cash, saves and closes. One popup stops there, while the one used in play goes on to load
 * the level or the garage. Both check the cash once, on registering, and disable the repair button
 * when it falls short.
 */
namespace Vellorun.Game.Menus.Repair;

/// <summary>Offers to mend a car that is too damaged to start.</summary>
public sealed class VehicleDamagedPopupView : View
{
    public Button repairButton { get; set; } = null!;

    public void ClickRepair() => Raise(VehicleDamagedPopupMediator.InternalEvents.RequestRepairCar);

    public void ClickClose() => Raise(PopupEvents.ClosePopupRequest, Owner);

    public void HideButton() => repairButton.Interactable = false;
}

/// <summary>The same offer during play, where declining leads to the garage.</summary>
public sealed class VehicleDamagedInGamePopupView : View
{
    public Button repairButton { get; set; } = null!;
    public Button watchVideoButton { get; set; } = null!;
    public Button garageButton { get; set; } = null!;

    public void ClickRepair() => Raise(VehicleDamagedInGamePopupMediator.InternalEvents.RequestRepairCar);

    public void ClickGarage() => Raise(VehicleDamagedInGamePopupMediator.InternalEvents.RequestReturnGarage);

    /// <summary>No video pays for a repair, so the template keeps this button out of sight.</summary>
    public void ClickWatchVideo() { }

    public void HideRepairButton() => repairButton.Interactable = false;

    public void HideVideoButton() => watchVideoButton.Interactable = false;
}

/// <summary>What the two repair popups share.</summary>
public abstract class RepairMediator<TView>(IPlayerModel playerModel, IVehicleModel vehicleModel) : Mediator<TView> where TView : class, IView
{
    protected bool CanPay => playerModel.HasCash(GameConfig.CarRepairPrice);

    /// <summary>
    /// Does not test CanPay itself: a paid call relies on the repair button having been disabled
    /// when the cash is short. With free set, the damage is cleared and the cash left alone.
    /// </summary>
    protected void Repair(bool free = false)
    {
        playerModel.GetVehicleById(vehicleModel.CurrentVehicle.Id)?.Damage = 0;
        if (!free)
            playerModel.CashOut(GameConfig.CarRepairPrice);
    }

    protected void SaveAndClose()
    {
        Dispatch(GameEvent.SaveGame);
        Dispatch(PopupEvents.ClosePopupRequest, Owner);
    }
}

public sealed class VehicleDamagedPopupMediator(IPlayerModel playerModel, IVehicleModel vehicleModel)
    : RepairMediator<VehicleDamagedPopupView>(playerModel, vehicleModel)
{
    public enum InternalEvents { RequestRepairCar }

    protected override void OnRegister()
    {
        // The view raises the close request itself, so it needs no handler here, only passing on
        // to the context.
        DispatchToContext(PopupEvents.ClosePopupRequest);
        Listen(View, InternalEvents.RequestRepairCar, () =>
        {
            Repair();
            SaveAndClose();
        });
        if (!CanPay)
            View.HideButton();
    }
}

public sealed class VehicleDamagedInGamePopupMediator(IPlayerModel playerModel, IVehicleModel vehicleModel)
    : RepairMediator<VehicleDamagedInGamePopupView>(playerModel, vehicleModel)
{
    public enum InternalEvents { RequestRepairCar, RequestReturnGarage }

    /// <summary>
    /// Takes the same path as the paid repair, loading the level included, but no cash is taken.
    /// </summary>
    public void GiveVideoReward() => RepairAndRestart(free: true);

    protected override void OnRegister()
    {
        DispatchToContext(PopupEvents.ClosePopupRequest);
        Listen(View, InternalEvents.RequestRepairCar, () => RepairAndRestart(free: false));
        Listen(View, InternalEvents.RequestReturnGarage, () => Leave(GameEvent.LoadGarage));
        if (!CanPay)
            View.HideRepairButton();
    }

    void RepairAndRestart(bool free)
    {
        Repair(free);
        Leave(GameEvent.LoadLevel);
    }

    /// <summary>
    /// The save is requested before the load event, so a repair and its payment are already in the
    /// player's data when it goes out. Leaving for the garage repairs nothing, yet still saves and
    /// closes.
    /// </summary>
    void Leave(GameEvent destination)
    {
        SaveAndClose();
        Dispatch(destination);
    }
}
