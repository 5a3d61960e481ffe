/*
 * Checks the physics as a game would meet it: fast bodies, seams in the road, triggers, landings,
 * animated pushers, wheels and rays. Tests build a small scene from LayRoad and Crate, run frames
 * of a thirtieth of a second and compare poses, speeds or the events that a Witness gathered.
 * Bodies that are driven by animation are moved through Animate, which sets their transform and
 * not their velocity.
 */
namespace Vellorun.Engine.Tests.Physics;

public sealed class PhysicsTests : HostedTest
{
    // A road piece as the kit has them: 8 m long, with a face at its near end that a sliding body could trip over.
    static readonly Mesh slab = new(
        [.. new Vector3[] { new(-3, 0, 0), new(-3, 0, 8), new(3, 0, 8), new(3, 0, 0), new(-3, -1, 0), new(3, -1, 0) }
            .Select(corner => new Vertex(corner, Vector3.UnitY, 0))],
        [0, 1, 2, 0, 2, 3, 4, 0, 3, 4, 3, 5]);

    [Fact]
    public void A_body_at_25_metres_a_second_crosses_seams_without_a_jolt()
    {
        LayRoad(30);
        var body = Crate(new(0, 0.5f, 2), SurfaceMaterial.Slippery);
        // Lets the crate settle on the road before it is sent off.
        RunSeconds(0.5f);
        body.Velocity = new(0, 0, 25);

        // 240 frames are 8 s, in which the crate slides 200 m, over 25 seams, and stays on the 240
        // m of road. Speed and height are checked in each frame, since a jolt could be gone by the
        // end.
        for (var frame = 0; frame < 240; frame++)
        {
            RunFrames();
            Assert.InRange(body.Velocity.Z, 24.8f, 25.1f);
            Assert.InRange(body.Position.Y, 0.46f, 0.53f);
        }
    }

    [Theory]
    [InlineData(25, false)]
    [InlineData(60, false)]
    [InlineData(25, true)]
    [InlineData(60, true)]
    public void Nothing_tunnels_and_no_trigger_is_missed(float speed, bool floorIsMesh)
    {
        // Both floors reach under the pebbles at z = 3: scaled, the mesh spans z from -80 to 80
        // and the box from -240 to 80.
        Place(new SceneObject("Floor", floorIsMesh ? new MeshCollider(slab) : new BoxCollider { Size = new(6, 0.02f, 16) })
            .At(0, 0, -80).Scaled(new Vector3(30, 1, 20)));
        var gate = new Witness();
        Place(new SceneObject("Gate", new BoxCollider { Size = new(6, 0.01f, 16), IsTrigger = true }, gate).At(0, 3, 0));
        // At 0.25 m apart the 0.2 m pebbles do not touch, and their differing heights make them
        // meet the gate and floor at different moments within a step. At 60 m/s a pebble covers 2
        // m a frame, while the gate is 1 cm thick.
        var pebbles = Enumerable.Range(0, 20).Select(i => Crate(new(i * 0.25f - 2.5f, 6 + i * 0.07f, 3), size: 0.2f)).ToList();
        pebbles.ForEach(pebble => pebble.Velocity = new(0, -speed, 0));

        RunSeconds(2);

        Assert.All(pebbles, pebble => Assert.InRange(pebble.Position.Y, 0.05f, 0.2f));
        // One entry and one exit for each pebble; one that bounced back up through the gate would
        // be counted again.
        Assert.Equal((20, 20), (gate.Entered, gate.Left));
    }

    [Fact]
    public void Two_runs_give_the_same_poses_after_a_minute()
    {
        var first = Tumble();
        // Clears the first run's crates away, so that both runs begin with an empty scene. The
        // poses are then compared exactly, with no tolerance.
        Restart();
        Assert.Equal(first, Tumble());
        Assert.All(first, pose => Assert.InRange(pose.Position.Y, 0.4f, 6));

        List<Pose> Tumble()
        {
            Place(new SceneObject("Floor", new BoxCollider { Size = new(200, 1, 200) }).At(0, -0.5f, 0));
            var crates = Enumerable.Range(0, 12).Select(i => Crate(new(i % 3 * 0.4f, 1 + i * 1.2f, i % 2 * 0.3f))).ToList();
            RunSeconds(30);
            // Stirs up the settled pile, so that the second half minute has collisions to repeat
            // as well.
            crates.ForEach(crate => crate.Blast(8, Vector3.Zero, radius: 20, lift: 2));
            RunSeconds(30);
            return crates.ConvertAll(crate => new Pose(crate.Position, crate.Rotation));
        }
    }

    [Fact]
    public void A_moving_body_is_shown_advancing_evenly_and_follows_its_transform_at_once()
    {
        var body = Crate(Vector3.Zero);
        (body.HasGravity, body.Velocity) = (false, new(0, 0, 15));
        RunFrames(3);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Transform.Position.Z;
            RunFrames();
            // 15 m/s over a thirtieth of a second is 0.5 m.
            Assert.Equal(0.5f, body.Transform.Position.Z - before, 0.001f);
        }

        body.Transform.Position = new(50, 0, 0);
        // No frame has run since the move, so the ray proves that the collider went along at once.
        // It starts at 10 and meets the crate's top at 0.5.
        Assert.Equal(9.5f, Rays.Cast(new(50, 10, 0), -Vector3.UnitY)!.Value.Distance, 0.001f);
    }

    [Fact]
    public void A_landing_is_reported_once_to_both_sides_and_a_locked_body_waits_for_its_release()
    {
        var floor = LayRoad(1).Add(new Witness());
        var body = Crate(new(0, 5.5f, 4));
        var crate = body.Owner.Add(new Witness());
        body.Locks = MotionLocks.All;
        RunSeconds(1);
        Assert.Equal(5.5f, body.Position.Y);

        body.Locks = MotionLocks.None;
        RunSeconds(3);

        var felt = Assert.Single(crate.Contacts);
        // The centre falls from 5.5 to 0.5, and a drop of 5 m gives √(2 × 9.81 × 5), about 9.9
        // m/s.
        Assert.Equal(9.9f, felt.Speed, 0.4f);
        Assert.Equal(1, felt.Normal.Y, 0.01f);
        // Each side gets the normal that points towards itself, so the two are opposite.
        Assert.Equal(-felt.Normal, Assert.Single(floor.Contacts).Normal);
    }

    [Fact]
    public void An_animated_body_shoves_one_that_sleeps()
    {
        LayRoad(3);
        var crate = Crate(new(0, 0.5f, 6));
        var ram = Crate(new(0, 0.6f, 2));
        ram.Kinematic = true;
        RunSeconds(3);

        // The gap between the faces is 3 m, so at 6 m/s the ram arrives after half a second and
        // pushes for the rest.
        Animate(ram, new(0, 0, 6), seconds: 1);

        Assert.InRange(crate.Velocity.Z, 5, 8);
        Assert.True(crate.Position.Z > ram.Position.Z + 0.8f);
    }

    [Fact]
    public void Wheels_hold_a_body_at_its_height_on_a_rising_lift_and_allocate_nothing()
    {
        var lift = LayRoad(1).Add(new RigidBody { Kinematic = true });
        var cart = Crate(new(0, 1, 4));
        (cart.Mass, cart.Inertia) = (1200, new(800));
        cart.Owner.Holding(
            from x in new[] { -0.7f, 0.7f } from z in new[] { -1f, 1f } select new SceneObject("Wheel", new WheelCollider()).At(x, -0.7f, z));
        // Brings the cart to a steady ride and gets first-time allocations over with before the
        // count begins.
        Animate(lift, new(0, 2, 0), seconds: 3);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Animate(lift, new(0, 2, 0), seconds: 1);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(2, cart.Velocity.Y, 0.02f);
        Assert.Equal(1, cart.Transform.Position.Y - lift.Transform.Position.Y, 0.06f);
    }

    [Fact]
    public void Rays_find_the_nearest_shape_on_their_layers()
    {
        // Turned, the road runs along X and, at twice its size, reaches 16 m, so that it lies
        // under the rays at x = 10.
        LayRoad(1).Turned(0, 90, 0).Scaled(2);
        var ball = Place(new SceneObject("Ball", new SphereCollider { Radius = 1 }).At(10, 2, 0).OnLayer(3));
        Place(new SceneObject("Zone", new BoxCollider { IsTrigger = true }).At(10, 5, 0));

        // From a height of 10 the ray meets the ball's top at 3, the zone's at 5.5 when triggers
        // count, and the road at 0 when the ball's layer is left out.
        Assert.Equal(7, Down());
        Assert.Equal(4.5f, Down(hitsTriggers: true));
        Assert.Equal(10, Down(LayerSet.All.Without(3)));
        ball.Get<Collider>().Enabled = false;
        Assert.Equal(10, Down());
        Assert.Null(Rays.Cast(new(10, 10, 0), -Vector3.UnitY, reach: 9));

        static float Down(LayerSet? layers = null, bool hitsTriggers = false) =>
            MathF.Round(Rays.Cast(new(10, 10, 0), -Vector3.UnitY, 100, layers, hitsTriggers)!.Value.Distance, 3);
    }

    /// <summary>
    /// ToList lays all the pieces, end to end, before the first is returned. A Witness added to the
    /// result therefore watches that piece alone.
    /// </summary>
    static SceneObject LayRoad(int pieces) =>
        Enumerable.Range(0, pieces).Select(i => Place(new SceneObject("Road", new MeshCollider(slab)).At(0, 0, i * 8))).ToList()[0];

    static RigidBody Crate(Vector3 position, SurfaceMaterial? material = null, float size = 1)
    {
        var shape = new BoxCollider { Size = new(size), Material = material ?? SurfaceMaterial.Ordinary };
        return Place(new SceneObject("Crate", new RigidBody()).At(position).Holding(new SceneObject("Shape", shape))).Get<RigidBody>();
    }

    void Animate(RigidBody body, Vector3 velocity, float seconds)
    {
        for (var frame = 0; frame < seconds * 30; frame++)
        {
            RunFrames();
            // Moves after the frame has run, so the last step is not yet simulated when this
            // returns.
            body.Transform.Position += velocity / 30;
        }
    }

    sealed class Witness : Component
    {
        public int Entered { get; private set; }
        public int Left { get; private set; }
        public List<Contact> Contacts { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Entered++;

        protected override void OnTriggerExit(Collider other) => Left++;

        protected override void OnContact(Contact contact) => Contacts.Add(contact);
    }
}
