/*
 * Builds a drivable car as a tree of scene objects, with a fresh rig for each car. The constructor
 * makes the wheels, controller, rigid body and collider; Assemble then hangs them under the root,
 * and RunGear.Fitted receives the finished tree. The helper methods share the rig's fields, and
 * several add components to the root as well as returning a child for it. Handling supplies the
 * driving figures, and CarLook the shared meshes and measurements.
 */
using Vellorun.Content.Cars.Looks;
using Vellorun.Content.Level;
using Vellorun.Content.Sounds;
using Vellorun.Game.App.Performance;
using Vellorun.Game.Vehicle.Behaviours;
using Vellorun.Game.Vehicle.Cameras;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Content.Cars;

/// <summary>
/// Puts one car together from its look and its handling. The rules count on its layout: the "Player" collider is two levels
/// below the root, and the root's child 1 is all that can be seen.
/// </summary>
sealed class CarRig
{
    // The collider clears the ground by this share of the wheels' radius, and slides along whatever it grazes.
    const float Clearance = 0.8f;

    static readonly SurfaceMaterial bodywork = new(Friction: 0.02f);

    readonly SceneObject car = new("Car");
    readonly SceneObject driver = new("DriverView");
    /// <summary>
    /// Counts from 1: Register passes index + 1 and Build(int) reads entry id - 1, so id 1 is
    /// Pebble. An id of 0, or one past the end of the list, throws.
    /// </summary>
    readonly int id;
    readonly CarLook look;
    readonly Handling handling;

    // Front left, front right, rear left, rear right.
    readonly Wheel[] wheels;
    readonly VehicleController controller;
    readonly RigidBody body;
    readonly BoxCollider shell;

    /// <summary>
    /// The look is found by the handling's name, so a name without a matching CarDesign throws
    /// here. It must be set before WheelAt runs, which reads both look and handling.
    /// </summary>
    CarRig(int id, Handling handling)
    {
        (this.id, this.handling, look) = (id, handling, CarLook.Of(handling.Name));
        wheels = [WheelAt(-1, 1), WheelAt(1, 1), WheelAt(-1, -1), WheelAt(1, -1)];
        controller = handling.Controller(look.Stance, wheels);
        body = new() { Mass = handling.Mass, SpinDrag = 0.3f };
        var half = new Vector3(look.Stance.Outside, 0, 0);
        // Length and height come from the painted body, but the width is the stance's Outside on
        // either side of the centre line. The bottom is raised: wheels of radius 0.35 put it at
        // 0.28.
        var space = new Box(look.Bounds.Min with { X = 0, Y = look.Stance.Radius * Clearance } - half, look.Bounds.Max with { X = 0 } + half);
        shell = new() { Size = space.Size, Centre = space.Centre, Material = bodywork };
    }

    public static void Register(AssetCatalogue catalogue)
    {
        // The lambda makes a new rig each time it runs, because a rig's objects belong to a single
        // car.
        foreach (var (index, handling) in Handling.All.Index())
            catalogue.Bundle(AssetBundleNames.Vehicles).AddTemplate(handling.Name, () => new CarRig(index + 1, handling).Build());
    }

    /// <summary>A car of the catalogue, by its id, as its template makes it.</summary>
    public static SceneObject Build(int id) => new CarRig(id, Handling.All[id - 1]).Build();

    /// <summary>
    /// Call it once per rig: Assemble adds components to the rig's own root, and a second call
    /// would add them again.
    /// </summary>
    SceneObject Build() => RunGear.Fitted(Assemble(), shell);

    /// <summary>
    /// The order of the children matters. Colliders comes first, which makes the visible body child
    /// 1; put new children after those two.
    /// </summary>
    SceneObject Assemble() => car.OnLayer(Layers.Car).With(body, controller, View(), new VehicleDriftManipulatorView(), new PhysicCullingCentre()).Holding(
        new SceneObject("Colliders").Holding(new SceneObject("Shell", shell).Tagged(Tags.Player).OnLayer(Layers.Car)),
        Visible(),
        new SceneObject("Suspension").Holding(wheels.Select(wheel => wheel.wheelCollider.Owner)),
        Dust(),
        Voice(),
        RoadTester(),
        driver);

    /// <summary>
    /// Side is -1 for left and 1 for right; end is 1 for front and -1 for rear. So (1, -1) gives
    /// RearRight, at half the track to the right and one Axle behind the origin. The collider and
    /// the visible wheel are separate objects that start at the same hub.
    /// </summary>
    Wheel WheelAt(int side, int end)
    {
        var (stance, name) = (look.Stance, (end > 0 ? "Front" : "Rear") + (side > 0 ? "Right" : "Left"));
        var hub = new Vector3(side * stance.Track / 2, stance.Radius, end * stance.Axle);
        // The half turn for a left-hand wheel sits on this child, so wheelTransform itself starts
        // unturned on both sides.
        var tread = new SceneObject("Tread", new MeshVisual(look.Wheel)).Turned(0, side > 0 ? 0 : 180, 0);
        return new()
        {
            wheelCollider = new SceneObject(name, handling.Suspension(stance)).At(hub).OnLayer(Layers.Wheel).Get<WheelCollider>(),
            wheelTransform = new SceneObject(name + "Wheel").At(hub).Holding(tread).Transform,
            steer = end > 0,
            drive = true,
            handbrake = end < 0,
        };
    }

    SceneObject Visible()
    {
        var lights = new CarLights
        {
            RedLightModel = look.Glow(LampKind.Brake),
            WhiteLightModel = look.Glow(LampKind.Reverse),
            FrontLightModel = look.Glow(LampKind.Front),
        };
        car.Add(lights);
        // The visible wheels hang under the body but take their hub positions from the car's
        // space, so the body has to stay at the car's origin.
        return look.BodyFor(car)
            .Holding(lights.RedLightModel, lights.WhiteLightModel, lights.FrontLightModel, Exhaust(), FireJets(), Shadow())
            .Holding(wheels.Select(wheel => wheel.wheelTransform!.Owner));
    }

    SceneObject Exhaust()
    {
        // The list is needed because flames is read twice. Left lazy, the query would make a
        // second set, and the view would drive emitters that are not in the scene.
        var flames = look.Exhausts.Select(mouth => new SceneObject("Flame", CarEffects.Flame()).At(mouth)).ToList();
        var view = new CarExhaustControllerView { particles = flames.ConvertAll(flame => flame.Get<ParticleEmitter>()) };
        return new SceneObject("Exhaust", new SoundSource(Sfx.NitroBurst), new SoundSource(Sfx.NitroFlame) { Loops = true }, view).Holding(flames);
    }

    SceneObject FireJets()
    {
        // Picks the sides by X, so the order of the mouths does not matter. A look without
        // exhausts would throw here.
        var (left, right) = (look.Exhausts.MinBy(mouth => mouth.X), look.Exhausts.MaxBy(mouth => mouth.X));
        var jets = new CarFireController
        {
            vehicle = car.Transform,
            fireLeft = CarEffects.FireJet("FireLeft", left).Transform,
            fireRight = CarEffects.FireJet("FireRight", right).Transform,
        };
        car.Add(jets);
        return new SceneObject("FireJets").Holding(jets.fireLeft.Owner, jets.fireRight.Owner);
    }

    SceneObject Shadow()
    {
        var blob = new BlobShadow { Size = new Vector2(shell.Size.X, shell.Size.Z) * 1.3f, Darkness = 0.55f };
        var patch = new SceneObject("Shadow", blob, new BlobShadowToggler { BlobShadow = blob });
        return new SceneObject("ShadowCaster", new CarShadowCaster { ShadowObject = patch.Transform }).At(shell.Centre).Holding(patch);
    }

    SceneObject Dust()
    {
        // Relies on the constructor's wheel order, with the rear pair at 2 and 3.
        var (left, right) = (wheels[2].wheelCollider, wheels[3].wheelCollider);
        var dust = new CarParticleManager { leftRearParticle = CarEffects.Dust(), rightRearParticle = CarEffects.Dust(), wheelColliders = [right, left] };
        car.Add(dust);
        return new SceneObject("Dust").Holding(Behind(left, dust.leftRearParticle), Behind(right, dust.rightRearParticle));

        // The hub is one radius up, so the trail ends up 0.1 above the ground and half a radius
        // behind the hub. With a radius of 0.35 that is 0.175 back.
        SceneObject Behind(WheelCollider wheel, ParticleEmitter puffs)
        {
            var smoke = CarEffects.TyreSmoke();
            return new SceneObject("Trail", puffs, smoke, new TyreSmoke(controller, wheel, smoke))
                .At(wheel.Transform.LocalPosition + new Vector3(0, 0.1f - wheel.Radius, -wheel.Radius / 2));
        }
    }

    SceneObject RoadTester() => new SceneObject("RoadTester", new SphereCollider { Radius = 0.3f, IsTrigger = true },
        new WheelRoadTester { vehicleController = controller }).OnLayer(Layers.RoadSensor);

    SceneObject Voice()
    {
        // Whatever its wheels and its pace, a car is at the top of fourth gear at top speed.
        const float ShaftRpmAtTopSpeed = 8800;
        // Speed over radius gives radians per second, then turns per minute. At 14 m/s on wheels
        // of radius 0.35 that is 40 rad/s, or about 382 rpm, for a ratio of about 23.
        var wheelRpmAtTopSpeed = handling.TopSpeed / look.Stance.Radius * 60 / MathF.Tau;
        var engine = new EngineVoice(EngineNotes.OfCar(id));
        var audio = car.Add(new VehicleAudio
        {
            newEngineSound = new(engine) { rpmSmooth = 0.4f, loadSmooth = 0.25f },
            wheelsToEngineRatio = ShaftRpmAtTopSpeed / wheelRpmAtTopSpeed,
            SkidLoop = Loop(Sfx.TyreSkid),
            Knocks = new(),
            Impact = Sfx.Impact,
            Scrape = Sfx.Bump,
            Bump = Sfx.Bump,
        });
        return new("Voice", engine, audio.newEngineSound, audio.SkidLoop!, audio.Knocks!);

        static SoundSource Loop(Sound sound) => new(sound) { Loops = true, Volume = 0 };
    }

    /// <summary>
    /// Also places the driver's viewpoint, which Assemble adds to the car as its last child.
    /// </summary>
    VehicleViewConfig View()
    {
        // A tall car is followed from farther back, so that the road still shows over its roof.
        var roof = look.Bounds.Max.Y;
        // Roofs up to 1.35 leave it at 4.2; a roof at 1.85 gives 4.7, and so 6.2 for viewDistance
        // and 5.2 for nosDistance.
        var distance = 4.2f + MathF.Max(0, roof - 1.35f);
        driver.At(0, roof + 0.35f, 0.1f).Turned(6, 0, 0);
        return new()
        {
            driverView = driver.Transform,
            viewDistance = distance + 1.5f,
            viewHeight = 3.2f,
            defaultDistance = distance,
            nosDistance = distance + 0.5f,
            ViewHeightRatio = 0.6f,
            HeightDamping = 0.016f,
        };
    }
}
