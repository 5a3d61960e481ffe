using Vellorun.Game.App.Screens;
using Vellorun.Game.Level.Ghost;
using Vellorun.Game.Menus.RouteMap;
using Vellorun.Game.Model.Saving;

namespace Vellorun.Game.Garage.Hub;

/// <summary>Fills the hub from the profile, and starts play if the car on show is the player's and fit to drive.</summary>
public sealed class GarageScreenMediator(
    IPlayerModel playerModel, ILevelModel levelModel, IMessageModel messageModel, IVehicleModel vehicleModel, ISceneModel sceneModel,
    IBackEndService backEndService, PlayerNotices notices) : Mediator<GarageScreenView>
{
    protected override void OnRegister()
    {
        Listen(View, GarageScreenEvent.Settings, () => Dispatch(PopupEvents.ShowPopupRequest, Popups.Settings));
        Listen(View, GarageScreenEvent.Quit, () => Dispatch(GameEvent.Quit));
        Listen(View, GarageScreenEvent.Messages, () => LeaveFor(GameElement.MessagesScreen));
        Listen(View, GarageScreenEvent.Profile, () => LeaveFor(GameElement.ProfileScreen));
        Listen(View, GarageScreenEvent.Next, OnNext);
        Listen(View, GarageScreenEvent.Race, playPVEMode);
        Listen(View, GarageScreenEvent.Invalid, Refuse);
        Listen(View, GarageScreenEvent.OtherGames, () => notices.OpenLink(GameConfig.OtherGamesAddress));
        DispatchToContext(ScreenEvent.OpenTab);
        Listen(Context, GameEvent.CoinChanged, ShowCoins);
        Listen(Context, GameEvent.VehicleChanged, ShowOwnership);
        Listen(Context, AdEvent.AdOpening, () => Owner.Active = false);
        Listen(Context, AdEvent.AdClosed, () => Owner.Active = true);

        ShowCoins();
        ShowOwnership();
        StartRoutine(ReadRouteMap());
        View.HardCurrency = playerModel.HardCurrency;
        View.MessageCount = messageModel.UnreadMessageCount;
        View.Username = backEndService.Username;
        View.Level = playerModel.Level;
        View.OtherGamesButton.Active = GameConfig.OtherGamesAddress != "";

        // The tabs are locked for a car that is not owned, so any other tab would leave no way to another car.
        View.SelectedShop = View.HasSelectedCar ? sceneModel.GarageShopType : ShopType.Car;
    }

    // Behind the garage, so that the route map opens at once.
    static IEnumerator<Wait> ReadRouteMap()
    {
        yield return Wait.EndOfFrame;
        MapManager.ParseLevelMap();
    }

    void ShowCoins() => View.SoftCurrency = playerModel.Coin;

    void ShowOwnership() => View.HasSelectedCar = playerModel.StateOfCurrentCar(vehicleModel) is not null;

    void Refuse() => Dispatch(GameEvent.PlayAudio, AudioClipType.InvalidClick);

    void OnNext()
    {
        if (!TrySelectCar())
            return;
        Dispatch(GameEvent.SaveGame);
        levelModel.CurrentLevelIndex = playerModel.NextLevelIndex;
        LeaveFor(GameElement.LoadingScreen);
        sceneModel.LoadScene(SceneNames.Route, SceneLayer.Middle);
    }

    void playPVEMode()
    {
        if (!TrySelectCar())
            return;
        LeaveFor(GameElement.LoadingScreen);
        PVEController.Get().PlayPVEMode(Context.Dispatcher);
    }

    bool TrySelectCar()
    {
        var car = playerModel.StateOfCurrentCar(vehicleModel);
        if (car is null)
            Refuse();
        else if (car.Damage >= GameConfig.MaxCarDamage)
            Dispatch(PopupEvents.ShowPopupRequest, Popups.VehicleDamaged);
        else
            playerModel.SelectedCarId = car.Id;
        return car?.Damage < GameConfig.MaxCarDamage;
    }

    void LeaveFor(GameElement screen)
    {
        // First, because closing the paint tab stops every tween, and would stop those of the next screen too.
        View.CloseTab();
        Dispatch(GameEvent.PlayAudio, AudioClipType.Click);
        Dispatch(ScreenEvent.ChangeScreen, screen);
        Owner.Destroy();
    }
}
