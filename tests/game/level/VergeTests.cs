namespace Vellorun.Game.Tests.Level;

/// <summary>A car that leaves the road beside something that stands on the verge. The roads all head along +Z.</summary>
public sealed class VergeTests : RoadTest
{
    // A piece, the side of it (1 for right, -1 for left) and how far along it the thing stands, and how far out.
    public static TheoryData<string, int, float, float> Verges => new()
    {
        { "22", 1, 4, 6.4f },       // the tent
        { "1_C_3", 1, 6, 4.6f },    // the bush
        { "1_C_1", -1, 3, 3.9f },   // the flowers
        { "1_C_2", 1, 4, 6.6f },    // the grove
        { "1_C_3", -1, 4.4f, 6.7f }, // the crag
    };

    [Theory]
    [MemberData(nameof(Verges))]
    public void A_car_that_drives_off_the_edge_into_what_grows_on_the_verge_is_not_held_there_and_falls_clear(string name, int side, float along, float aside)
    {
        var piece = StartOn("1_1", name).Transform.Position;
        var target = piece + new Vector3(side * aside, 0, along);
        var from = piece + new Vector3(side * 1.2f, 0.4f, along - 6);
        var heading = float.RadiansToDegrees(MathF.Atan2(target.X - from.X, target.Z - from.Z));
        Car.ResetVehicle(from, new(0, heading, 0));
        Game.Hold(Key.W);
        Game.Wait(12);

        Assert.True(Run.IsDecided, $"The car is held at {Place}, {Place - target} from what stands there.");
        Assert.Equal(FailType.FellDown, Run.FailType);
    }
}
