using Vellorun.Game.App.Effects;
using Vellorun.Game.App.Loading;
using Vellorun.Game.Garage.Cameras;
using Vellorun.Game.Garage.Paint;
using Vellorun.Game.Garage.Room;
using Vellorun.Game.Garage.Vinyls;
using Vellorun.Game.Vehicle.Behaviours;

namespace Vellorun.Game.App.Contexts;

public sealed class GarageBootstrap() : ContextRoot(new GarageContext());

/// <summary>Lives as long as the garage scene: the room, its camera and the car on show. The hub over it is the main context's.</summary>
public sealed class GarageContext : Context
{
    protected override void mapBindings()
    {
        Mediate<Garage.Room.Garage, GarageMediator>();
        Mediate<CarLights, CarLightsMediator>();
        Mediate<CarLightBlinker, CarLightBlinkerMediator>();
        Mediate<CameraTargetSwapperView, CameraTargetSwapperMediator>();
        Mediate<GarageCameraController, GarageCameraMediator>();
        Mediate<PhotoEffectView, PhotoEffectMediator>();
        Mediate<VehicleColorController, VehicleColorControllerMediator>();
        Mediate<VehicleDecalController, VehicleDecalMediator>();

        On(ContextEvent.Start).Run<InitGarageCommand>().Once();
    }
}
