using Vellorun.Game.Level.Building;
using Vellorun.Game.Vehicle.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Level;

/// <summary>A real run on a road of the test's own, laid after the level's start line. The roads all head along +Z.</summary>
public abstract class RoadTest : GameTest
{
    protected VehicleController Car => Game.Get<IVehicleModel>().Vehicle!.Get<VehicleController>();
    protected Vector3 Place => Car.Body.Position;
    protected IGameModel Run => Game.Get<IGameModel>();

    /// <summary>The pieces that the test laid, and the plain road after them.</summary>
    protected List<SceneObject> Road { get; private set; } = [];

    /// <returns>The last of the pieces. Plain road follows it.</returns>
    protected SceneObject StartOn(params string[] names) => StartOn(new PreparedProfile { Level = 2, Quality = 0 }, names);

    /// <inheritdoc cref="StartOn(string[])"/>
    protected SceneObject StartOn(PreparedProfile profile, params string[] names)
    {
        Start(profile).GoToStartLine();
        return Lay(names);
    }

    /// <summary>Plays the same level again, with the retry button of the screen that ended the run.</summary>
    protected SceneObject Replay(params string[] names)
    {
        var before = Game.Car;
        Game.ClickWhenReady("RetryButton");
        Game.Until(() => Game.Car is { } car && car != before && Game.Screen == GameElement.HudScreen, "the level again");
        return Lay(names);
    }

    /// <summary>Puts a coin where the car will pass it, 0.8 m above the road.</summary>
    protected void CoinAt(float z) => PickUpAt("Coin", z);

    /// <summary>Puts a pick-up on the middle of the road, as a level maker would. Only a coin stands upright in the world.</summary>
    protected void PickUpAt(string name, float z)
    {
        var (road, level) = (Road[0].Transform, Stage.AllTagged(Tags.LevelRoot).Single());
        var (height, rotation) = name == "Coin" ? (0.8f, Quaternion.Identity) : (0, road.Rotation);
        Assets.Get<Template>(PieceData.TemplateFolder + name).Create(level, new Vector3(0, road.Position.Y + height, z), rotation);
    }

    protected void Put(float z)
    {
        Car.Transform.Position = Place with { Z = z };
        Game.Wait(0.2f);
    }

    protected void DriveTo(SceneObject piece, float along)
    {
        Game.Hold(Key.W);
        Game.Until(() => Place.Z > piece.Transform.Position.Z + along, $"{along} m into {piece}");
    }

    /// <summary>Lays the road in place of the level's, and waits for the run to start.</summary>
    protected SceneObject Lay(params string[] names)
    {
        Road = Game.ReplaceRoad([.. names, .. Enumerable.Repeat("1_1", 6)]);
        Game.Until(() => Run.State == GameState.Playing && Clock.Scale > 0, "the start");
        Game.Wait(0.5f);
        return Road[names.Length - 1];
    }
}
