using GarageView = Vellorun.Game.Garage.Room.Garage;
using Vellorun.Content.Scenery;
using Vellorun.Game.App.Contexts;
using Vellorun.Game.App.Effects;
using Vellorun.Game.Garage.Cameras;
using Vellorun.Game.Garage.Room;
using Vellorun.Game.Vehicle.Cameras;

namespace Vellorun.Content.Garage.Room;

/// <summary>An eight-sided workshop above the clouds, with the car on a turntable in the middle.</summary>
public static class GarageScene
{
    // The camera circles between the turntable and the furniture.
    const float OrbitRadius = 5.5f;
    const float FieldOfView = 33;
    const float LookHeight = 0.62f;

    static readonly Climate climate = new()
    {
        Zenith = Colour.Hex(0x2E86E8),
        Horizon = Colour.Hex(0xA9DCFB),
        SkyLight = new(0.72f, 0.75f, 0.84f),
        GroundLight = new(0.5f, 0.53f, 0.64f),
    };

    /// <summary>Starts modelling the room on other threads, so that the garage is ready sooner when it is asked for.</summary>
    public static void MakeAhead()
    {
        Workshop.MakeAhead();
        Turntable.MakeAhead();
    }

    /// <summary>The whole scene under its own context.</summary>
    public static SceneObject Build() => Contents().With(new GarageBootstrap());

    /// <summary>The room, its camera and the holder, for a scene that brings another context.</summary>
    public static SceneObject Contents()
    {
        var holder = new SceneObject("CarHolder");
        var target = new SceneObject("CameraTarget", new CameraTargetSwapperView()).At(0, LookHeight, 0);
        var camera = new Camera { IsMain = true, FieldOfView = FieldOfView, Far = 300 };
        var eye = new SceneObject("GarageCamera", camera, new CameraAspectRatioAdapter { minimumFov = FieldOfView }, new PhotoEffectView(),
            new GarageCameraController { target = target.Transform, garageCamera = camera, radius = OrbitRadius });
        var spinner = new GarageCarController();
        return new SceneObject("Garage", new GarageView { CarHolder = holder.Transform, CarController = spinner }, new Atmosphere(climate)).Holding(
            holder, target, eye,
            new SceneObject("CarLightBlinker", new CarLightBlinker { Camera = eye.Transform }),
            new SceneObject("Lamp", new Sun { Colour = new(1, 0.96f, 0.88f), Intensity = 0.72f, ShadowReach = 9 }).Turned(56, 250, 0),
            Turntable.Build(spinner),
            Workshop.Build());
    }

    /// <summary>Shows a part of the room, which must not put the car in its shadow.</summary>
    internal static SceneObject Shadowless(this Sculpture sculpture, string name, Material? material = null) =>
        new(name, new MeshVisual(sculpture.Mesh, material) { CastsShadow = false });
}
