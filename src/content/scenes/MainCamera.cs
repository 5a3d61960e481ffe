using Vellorun.Content.Environments;
using Vellorun.Content.Level;
using Vellorun.Content.Screens;
using Vellorun.Game.App.Effects;
using Vellorun.Game.Level.Props;
using Vellorun.Game.Vehicle.Cameras;

namespace Vellorun.Content.Scenes;

/// <summary>The camera that follows the car through a level.</summary>
static class MainCamera
{
    const float FieldOfView = 62;

    public static SceneObject Build() => Build(Weather.Streaks());

    static SceneObject Build(ParticleEmitter streaks) => new SceneObject("Main Camera",
        new Camera { IsMain = true, FieldOfView = FieldOfView },
        new CameraAspectRatioAdapter { minimumFov = FieldOfView },
        new VehicleCameraController(),
        new SuccessCameraController { Enabled = false },
        new FailCameraController(),
        new RigidBody { Kinematic = true },
        new SphereCollider { Radius = 0.6f, IsTrigger = true },
        new CameraClearance(),
        new ColorGrading(),
        new PhotoEffect { Enabled = false },
        new PostProcessEffects { particles = streaks })
        .OnLayer(Layers.Camera)
        .Holding(RunOverlays.PickUpEffects(), Wind(), new SceneObject("SpeedParticles", streaks).At(0, 0, 9).Inactive());

    /// <summary>
    /// The game's name in the sky, as the player saw it while the game started, over whatever comes first. It draws aside at
    /// once, so that it never keeps the player from the garage, and is not seen again.
    /// </summary>
    public static SceneObject OpeningOverlay()
    {
        const int OverTheScreens = 1;
        const float StillSeconds = 0.3f;
        var curtain = SkyBackdrop.Build().Named("OpeningOverlay").With(new OpeningEffectView { time = StillSeconds })
            .Holding(Ui.Picture(Logo.Picture, Logo.Width, Logo.Height).Named("Logo").At(0, 88, 0));

        // The clouds are wider than the window, and must not trail behind the sky as it goes.
        Pane.Of(curtain).Clips = true;
        return new SceneObject("Opening", new Canvas { Order = OverTheScreens }).Holding(curtain);
    }

    // The streaks start in a tube round the view, so that none crosses the road ahead.
    static SceneObject Wind() => new SceneObject("Wind", new WindEffectToggler(), new ParticleEmitter
    {
        PlaysAtOnce = false, IsLocal = true, Glows = true, Rate = 24, Volume = new(9, 6, 2), Hollow = 2.4f,
        Direction = -Vector3.UnitZ, Speed = (16, 22), Life = 0.4f, Size = 0.05f, Stretch = 0.12f, FadeIn = 0.2f, EndTint = Colour.White,
    }).At(0, 0, 9);
}
