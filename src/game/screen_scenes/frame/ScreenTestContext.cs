using Vellorun.Game.App.Audio;
using Vellorun.Game.App.Contexts;
using Vellorun.Game.App.Screens;
using Vellorun.Game.App.Loading;
using Vellorun.Game.Garage.Cars;
using Vellorun.Game.Garage.Hub;
using Vellorun.Game.Garage.Paint;
using Vellorun.Game.Garage.Upgrades;
using Vellorun.Game.Garage.Vinyls;
using Vellorun.Game.Menus.Loading;
using Vellorun.Game.Menus.Panels;
using Vellorun.Game.Services.DorvekAds;
using Vellorun.Game.Model.Saving;
using Vellorun.Game.ScreenScenes.Services;
using Vellorun.Game.Services.InHouseAds;
using Vellorun.Game.Services.PacedAds;

namespace Vellorun.Game.ScreenScenes.Frame;

/// <summary>A key of a test scene, and what pressing it shows.</summary>
public readonly record struct SceneKey(string Typed, string Shows);

/// <summary>A development scene that answers typed keys.</summary>
public interface ITestScene
{
    IReadOnlyList<SceneKey> Keys { get; }
}

/// <summary>
/// The frame of a screen test scene. It is the scene's only context: it owns the models and stand-ins for the outside
/// services, so the game's own screens and mediators run unchanged, and nothing is loaded from the profile or saved.
/// A scene adds its own views, data and keys in <see cref="BindScene"/>.
/// </summary>
public abstract class ScreenTestContext : ModelOwnerContext, ITestScene
{
    public const int TargetFrameRate = 30;

    readonly List<SceneKey> keys = [];

    public IReadOnlyList<SceneKey> Keys => keys;

    /// <summary>Whether the scene binds the vehicle model; one that shows no car goes without it.</summary>
    protected virtual bool HasCars => true;

    /// <summary>The frame rate that the scene asks for, or null to leave the clock's as it is.</summary>
    protected virtual int? FrameRate => TargetFrameRate;

    protected sealed override void mapBindings()
    {
        ClearScreenContainer();

        // As in the game: the scenes that a test scene loads hear it, and it hears them.
        new CrossContextBinder(Bridge).BindGameEvents();
        GameConfig.LoadDefaultValues();
        ShareModels(HasCars);
        BindServices();
        BindFrameViews();
        BindStart();
        BindScene();
        if (FrameRate is { } rate)
            Clock.FrameRate = rate;
    }

    /// <summary>The scene's own views, its stand-ins in place of the frame's, and its keys.</summary>
    protected abstract void BindScene();

    /// <summary>The start and "1"; most scenes show their screen with both.</summary>
    protected abstract void BindStart();

    /// <summary>Binds a typed key, and names it in the scene's hint.</summary>
    protected CommandBinding Key(string typed, string shows)
    {
        keys.Add(new(typed, shows));
        return On(typed);
    }

    /// <summary>The garage's hub, its shop tabs (upgrades included, which only test scenes sell) and the panels that they open.</summary>
    protected void MediateGarageHub()
    {
        Mediate<GarageScreenView, GarageScreenMediator>();
        Mediate<VehiclePropertiesUIView, VehiclePropertiesUIMediator>();
        Mediate<CarShopView, CarShopMediator>();
        Mediate<PaintShopView, PaintShopMediator>();
        Mediate<RimShopView, RimShopMediator>();
        Mediate<UpgradeShopView, UpgradeShopMediator>();
        Mediate<UpgradeButtonView, UpgradeButtonMediator>();
        Mediate<VinylShopView, VinylShopMediator>();
        Mediate<PurchasePanelView, ConfirmPanelMediator>();
        Mediate<WatchAdPanelView, ConfirmPanelMediator>();
        Mediate<AlertPanelView, AlertPanelMediator>();
        On(AdEvent.ShowRewardedAd).Run<ShowRewardedAdCommand>();
        LoadCarsIntoTheRoom();
    }

    /// <summary>Lets the garage's room, once <see cref="OpenGarageRoomCommand"/> has loaded it, put the car on its turntable.</summary>
    protected void LoadCarsIntoTheRoom()
    {
        On(GameEvent.LoadAllCars).Run<LoadAllCarsCommand>();
        On(GameEvent.LoadCar).Run<LoadCarCommand>();
    }

    /// <summary>A scene that plays a level shows its screens with the game's own manager.</summary>
    protected virtual void MediateScreenManager() => Mediate<ScreenManager, TestScreenManagerMediator>();

    // A scene that binds one of these again in BindScene replaces it with its own.
    void BindServices()
    {
        Share<IAdService, TestAdService>();
        Share<IInHouseAdService, TestInHouseAdService>();
        Share<IBackEndService, TestBackEndService>();

        // The game's mediators also ask for these. They record events, read the machine or the profile in memory only.
        ShareServices();
    }

    void BindFrameViews()
    {
        MediateScreenManager();
        Mediate<AudioManager, AudioManagerMediator>();
        Mediate<KeyboardListenerView, KeyboardListenerMediator>();
        Mediate<PopupManagerView, PopupManagerMediator>();
        Mediate<LoadingScreenView, LoadingScreenMediator>();
        Mediate<SceneKeysView, SceneKeysMediator>();
    }

    // Screens that were left in the scene would register with this context before its own init could run.
    void ClearScreenContainer()
    {
        if (Root.Owner.SelfAndBelow().Find(found => found.Name == "ScreenContainer") is not { } container)
            return;
        for (var count = container.Children.Count; count > 0; count--)
            container.Children[0].DestroyNow();
    }
}

/// <summary>The usual frame: the start adds the keyboard listener and runs the init command, and "1" runs it again.</summary>
public abstract class ScreenTestContext<TInit> : ScreenTestContext where TInit : Command
{
    protected override void BindStart()
    {
        On(ContextEvent.Start).Run<AddKeyboardListener>().Run<TInit>();
        Key("1", "Start again").Run<TInit>();
    }
}
