namespace Vellorun.Game.Garage.Upgrades;

public enum UpgradeShopEvent { Back }

/// <summary>The upgrade tab. Until a mediator opens it for business, it only says that there is nothing to buy.</summary>
public sealed class UpgradeShopView : View
{
    public SceneObject Offers { get; set; } = null!;
    public SceneObject EmptyState { get; set; } = null!;

    public void OpenForBusiness() => (Offers.Active, EmptyState.Active) = (true, false);

    public void OnBackClick() => Raise(UpgradeShopEvent.Back);
}

/// <summary>Puts the upgrades on sale. Only the test scenes bind it.</summary>
public sealed class UpgradeShopMediator(IPlayerModel playerModel, IVehicleModel vehicleModel, IScreenModel screenModel)
    : ShopMediator<UpgradeShopView>(playerModel, vehicleModel, screenModel)
{
    protected override void OnRegister()
    {
        View.OpenForBusiness();
        StepAsideForAds();
    }
}

/// <summary>The rim tab, which has nothing to sell.</summary>
public sealed class RimShopView : View;

/// <inheritdoc cref="RimShopView"/>
public sealed class RimShopMediator : Mediator<RimShopView>;
