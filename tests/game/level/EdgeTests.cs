namespace Vellorun.Game.Tests.Level;

/// <summary>A car that coasts off the side of the road with no key held. The roads all head along +Z.</summary>
public sealed class EdgeTests : RoadTest
{
    // Where a car comes to rest on the edge depends closely on how it got there, so it leaves at a spread of angles and speeds.
    public static TheoryData<string, int, float, float> Edges
    {
        get
        {
            var edges = new TheoryData<string, int, float, float>();
            foreach (var name in new[] { "1_1", "39" })
            {
                foreach (var side in new[] { 1, -1 })
                {
                    foreach (var angle in new[] { 3f, 5f, 10f })
                    {
                        foreach (var speed in new[] { 4f, 6f, 8f, 10f })
                            edges.Add(name, side, angle, speed);
                    }
                }
            }

            return edges;
        }
    }

    /// <param name="side">1 for the right, -1 for the left.</param>
    /// <param name="angle">In degrees from the road's heading.</param>
    [Theory]
    [MemberData(nameof(Edges))]
    public void A_car_that_coasts_off_the_edge_either_falls_clear_or_stays_on_the_road(string name, int side, float angle, float speed)
    {
        var piece = StartOn("1_1", name).Transform.Position;
        var heading = float.DegreesToRadians(side * angle);
        Car.ResetVehicle(piece + new Vector3(side * 1.2f, 0.4f, -8), new(0, float.RadiansToDegrees(heading), 0));
        Car.Body.Velocity = speed * new Vector3(MathF.Sin(heading), 0, MathF.Cos(heading));
        Game.Wait(12);

        var wheels = Car.GetGroundedWheelCount();
        Assert.True(Run.IsDecided ? Run.FailType == FailType.FellDown : wheels == 4,
            $"The car is held at {Place - piece} with {wheels} wheels down, {(Run.IsDecided ? Run.FailType : "running")}.");
    }
}
