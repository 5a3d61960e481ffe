/*
 * Checks the road pieces in a bare host, without a car. The theories lay a piece between or before
 * plain straights with the RoadLayer and compare transforms, driving lines and ray hits at the
 * joints; AssertRoadAt is the probe they share. The support tests need one host frame before they
 * read the stage. xUnit builds a new instance for each case, so no road or setting carries over
 * from one to the next.
 */
using Vellorun.Content;
using Vellorun.Content.Roads;
using Vellorun.Game.Level.Building;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Level;

public sealed class RoadKitTests : IDisposable
{
    readonly TemporaryFolder data = new();
    readonly Host host;
    readonly RoadLayer road = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so the folder exists when its path goes
    /// into the settings.
    /// </summary>
    public RoadKitTests() => host = new(GameContent.SettingsFor(data.Path));

    public static TheoryData<string> Pieces => [.. RoadKit.Pieces.Select(piece => piece.Name)];

    public void Dispose()
    {
        // The host goes first, since its settings point into the folder.
        host.Dispose();
        data.Dispose();
    }

    // Every piece meets the plain straight flush at both ends, and so any two meet each other.
    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_joins_its_neighbours_without_gap_or_step_and_its_line_lies_on_the_road(string name)
    {
        var laid = road.Lay("1_1", name, "1_1");
        var line = laid[1].Get<DrivingLine>();
        // A piece with Spans has no road under part of its line, so only its joints and the ends
        // of its line are checked.
        var hasGap = RoadKit.Pieces.Single(piece => piece.Name == name).Spans is not null;

        // Each transform stands at the start of its piece, so laid[1] and laid[2] are the two
        // joints of the piece. For the Ramp only the joint before it is probed.
        foreach (var joint in laid.Skip(1).Take(name == "Ramp" ? 1 : 2))
        {
            // In a piece's own axes X runs across the road, Y along it and Forward points up from
            // its surface. The probes lie 2 cm before and behind the joint, in the middle and 2.3
            // m to either side.
            foreach (var (across, along) in new[] { (-2.3f, -0.02f), (-2.3f, 0.02f), (0, -0.02f), (0, 0.02f), (2.3f, -0.02f), (2.3f, 0.02f) })
                AssertRoadAt(joint.Transform.PointToWorld(new(across, along, 0)), joint.Transform.Forward, 0.01f);
        }

        Assert.Equal(0, Vector3.Distance(line.PositionAt(0), laid[1].Transform.Position), 0.001f);
        Assert.Equal(0, Vector3.Distance(line.PositionAt(line.Length), laid[2].Transform.Position), 0.001f);
        foreach (var point in line.Points.Skip(1).SkipLast(1).Where(_ => !hasGap))
            AssertRoadAt(line.Transform.PointToWorld(point.Position), line.Transform.DirectionToWorld(point.Up), 0.04f);
    }

    [Theory]
    [InlineData("Up", 345, 0)]
    [InlineData("Down", 15, 0)]
    [InlineData("Left", 0, 345)]
    [InlineData("Right", 0, 15)]
    [InlineData("HairpinLeft", 0, 180)]
    [InlineData("BankedRight", 0, 90)]
    [InlineData("ChicaneLeft", 0, 0)]
    [InlineData("SpiralUpRight", 0, 0)]
    public void A_piece_turns_the_road_by_exactly_its_angle(string name, float pitch, float yaw)
    {
        var next = road.Lay(name, "1_1")[1].Transform;
        // The road runs along a piece's Up, so Facing takes Up as the direction and Forward as the
        // upward side. An angle of 345 is 15 degrees the other way, which is why Up and Down
        // cancel out.
        Assert.Equal(0, Rotations.Facing(next.Up, next.Forward).AngleTo(Rotations.FromEuler(pitch, yaw, 0)), 0.01f);
    }

    [Fact]
    public void Supports_hang_plumb_keep_their_distance_and_spare_a_road_below()
    {
        string[] flyover = ["Up", "1_1", "1_1", "1_1", "Down", "BendLeft", "BendLeft", "BendLeft", "1_1", "1_1", "1_1"];
        road.Lay([.. Enumerable.Repeat("1_1", 2), .. flyover]);
        host.RunFrame(0.02f);

        var supports = Stage.All<RoadSupport>().Select(support => support.Transform).ToList();
        Assert.InRange(supports.Count, 6, 12);
        Assert.All(supports, support => Assert.Equal(1, support.Up.Y, 0.0001f));
        // The ray starts 1.5 m under the support and must meet nothing, so a support over a lower
        // stretch of road fails.
        Assert.All(supports, support => Assert.Null(Rays.Cast(support.Position - Vector3.UnitY * 1.5f, -Vector3.UnitY)));
    }

    // Each pillar looks only at the roads near it, so a road ten times as long costs ten times as much, not a hundred.
    [Fact]
    public void A_new_support_weighs_only_the_roads_near_it()
    {
        const int Pieces = 500;
        const float Apart = 50;
        var lines = Enumerable.Range(0, Pieces).Select(_ => new CountedPoints([new(Vector3.Zero, Vector3.UnitZ, 5, 0), new(Vector3.UnitY * 8, Vector3.UnitZ, 5, 8)])).ToList();
        for (var i = 0; i < Pieces; i++)
        {
            var piece = new SceneObject("Piece", new DrivingLine(lines[i])).Holding(new SceneObject("Support", new RoadSupport()));
            Stage.ActiveScene.Add(piece).Transform.Position = new(i * Apart, 0, 0);
        }

        host.RunFrame(0.02f);

        Assert.Equal(Pieces, Stage.All<RoadSupport>().Count(support => support.Owner.Active));
        // Ten reads a line allow 5,000 in all. If every support looked at every line, there would
        // be 500 * 500 = 250,000.
        Assert.InRange(lines.Sum(line => line.Reads), Pieces, 10 * Pieces);
    }

    /// <summary>
    /// The ray starts 0.3 m above the point and should travel just that far. Road lying 2 cm too
    /// low gives 0.32, which fails a tolerance of 0.01 but passes one of 0.04.
    /// </summary>
    static void AssertRoadAt(Vector3 point, Vector3 up, float tolerance)
    {
        const float Above = 0.3f;
        var hit = Rays.Cast(point + up * Above, -up, 1, LayerSet.Of(Layers.Road));

        Assert.True(hit is not null, $"No road at {point}.");
        Assert.Equal(Above, hit.Value.Distance, tolerance);
    }

    /// <summary>
    /// An indexed read counts as one, and so does the start of a walk through the list, however
    /// many points the walk yields. Asking for Count is free.
    /// </summary>
    sealed class CountedPoints(IReadOnlyList<LinePoint> points) : IReadOnlyList<LinePoint>
    {
        public int Reads { get; private set; }
        public int Count => points.Count;

        public LinePoint this[int index]
        {
            get
            {
                Reads++;
                return points[index];
            }
        }

        public IEnumerator<LinePoint> GetEnumerator()
        {
            Reads++;
            return points.GetEnumerator();
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
