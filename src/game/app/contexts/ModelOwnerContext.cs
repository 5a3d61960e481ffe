using Vellorun.Game.App.Screens;
using Vellorun.Game.Vehicle.Inputs;

namespace Vellorun.Game.App.Contexts;

/// <summary>
/// A context that owns the models of the run: the main context in the game, the frame of a screen test scene. Both bind
/// the same models, services and controls, so that the game's own screens and mediators work unchanged under either.
/// </summary>
public abstract class ModelOwnerContext : Context
{
    /// <summary>All the models; a test scene that shows no car may go without the vehicle model.</summary>
    protected void ShareModels(bool withVehicleModel = true)
    {
        if (withVehicleModel)
            Share<IVehicleModel, VehicleModel>();
        Share<IPlayerModel, PlayerModel>();
        Share<ILevelModel, LevelModel>();
        Share<IGameModel, GameModel>();
        Share<ISceneModel, SceneModel>();
        Share<IScreenModel, ScreenModel>();
        Share<IMessageModel, MessageModel>();
        Share<IRewardModel, RewardModel>();
    }

    /// <summary>The services that the game's mediators ask for, but for the back end and the ads, which differ.</summary>
    protected void ShareServices()
    {
        Share<IApplicationLogger, ApplicationLogger>();
        Share<IShareService, NativeShareService>();
        Share<InventoryService>();
        Share<ISocialService, TestSocialService>();
        Share<INetConnectionService, NetConnectionService>();
        Share<PlayerNotices>();
    }

    /// <summary>The on-screen pedals, wheel and buttons of every control layout.</summary>
    protected void MediateControls()
    {
        Mediate<BrakeView, BrakeMediator>();
        Mediate<ThrottleView, ThrottleMediator>();
        Mediate<ReverseView, ReverseMediator>();
        Mediate<SteerView, SteerMediator>();
        Mediate<AccSteerView, AccSteerMediator>();
        Mediate<NosView, NosMediator>();
        Mediate<ButtonSteeringView, ButtonSteeringMediator>();
    }
}
