/*
 * Lays a short road of named pieces, brings the car to a hazard and checks where the car ends up,
 * how fast it goes or what state the hazard is in. StartOn gives back the last piece laid, and
 * distances are measured from its place. The car gets there either by driving or by Put, which
 * sets it down at a given Z, sometimes with a velocity set by hand. Hazards that move are timed
 * through their Passage, which tells whether the way will be open in so many seconds.
 */
using Vellorun.Content.Roads.Hazards;
using Vellorun.Game.Level.Failure;
using Vellorun.Game.Level.Hazards;
using Vellorun.Game.Level.Props;

namespace Vellorun.Game.Tests.Level;

/// <summary>Each hazard in a real run. The roads all head along +Z.</summary>
public sealed class HazardTests : RoadTest
{
    public static TheoryData<string, bool> Moments => new()
    {
        { "Hammer", true }, { "Hammer", false },
        { "SpinningBar", true }, { "SpinningBar", false },
        { "SlidingPlatform", true }, { "SlidingPlatform", false },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_moving_hazard_lets_the_car_through_when_its_passage_is_open_and_throws_it_off_when_not(string name, bool isOpen)
    {
        const float Speed = 12;
        var piece = StartOn(name);
        var passage = piece.Get<Passage>();
        var start = piece.Transform.Position.Z;
        Put(start - 3);
        // Seconds until the car, 3 m short of the piece's place, reaches either end of the
        // passage. One from 1 to 9 m would be entered after 4 / 12 = 0.33 s and left after 12 / 12
        // = 1 s.
        var (enters, leaves) = ((3 + passage.From) / Speed, (3 + passage.To) / Speed);
        // An open way has to last for the whole crossing, but a shut one is asked for just half a
        // second around its middle: 0.42 to 0.92 s in that example.
        var (from, to) = isOpen ? (enters, leaves) : ((enters + leaves) / 2 - 0.25f, (enters + leaves) / 2 + 0.25f);
        // Twenty-one moments, both ends included, stand for the whole stretch. The car waits
        // meanwhile, and the forecast counts from the frame in which this ends.
        Game.Until(() => Enumerable.Range(0, 21).All(i => passage.IsOpenIn(float.Lerp(from, to, i / 20f)) == isOpen), "the moment");

        // The forecast assumes full speed from this very frame, so the speed is set and not driven
        // up to.
        Car.Body.Velocity = Vector3.UnitZ * Speed;
        Game.Hold(Key.W);
        Game.Wait(leaves + 0.6f);

        // At a steady 12 m/s the 0.6 s after the passage take the car 7.2 m beyond it, so asking
        // for 4 m leaves room for some loss of speed. The bounds on X and Y rule out a car that
        // was pushed aside or fell.
        var isThrough = MathF.Abs(Place.X) < 0.5f && Place.Y > -0.3f && Place.Z > start + passage.To + 4;
        Assert.True(isThrough == isOpen, $"The car is at {Place}.");
    }

    [Fact]
    public void A_lift_carries_the_car_to_the_upper_road()
    {
        var lift = StartOn("Lift");
        var passage = lift.Get<Passage>();
        Put(lift.Transform.Position.Z + passage.From);
        // The car stands on the lift without throttle until the way is open at this moment.
        // Driving off sooner would miss the upper road, which lies 5 m higher.
        Game.Until(() => passage.IsOpenIn(0), "the upper road");
        Game.Hold(Key.W);
        Game.Wait(3);

        Assert.Equal(5, Place.Y, 0.2f);
        Assert.True(Place.Z > lift.Transform.Position.Z + 24);
    }

    // Each platform gives back what the car had when it came on. Of two that overlap, the second took the first's sticky grip
    // for the car's own, and the car still drives on with it.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_sliding_platform_gives_back_the_grip_that_the_car_came_with(int platforms, bool staysSticky)
    {
        var start = StartOn("1_1").Transform.Position.Z;
        (Car.tireFriction, Car.rollingResistance) = (1.7f, 0.3f);
        // The boxes are 3 m long, so they reach from 0.5 to 3.5 m and from 2.5 to 5.5 m. With both
        // in place the car enters the second before it has left the first.
        foreach (var along in new[] { 2, 4 }.Take(platforms))
        {
            new SceneObject("Platform", new BoxCollider { Size = new(3), IsTrigger = true }, new HorizontalElevatorView())
                .OnLayer(Layers.Trigger).At(0, 1, start + along).MoveUnder(Stage.AllTagged(Tags.LevelRoot).Single());
        }

        Game.Hold(Key.W);
        Game.Until(() => Place.Z > start + 3, "the platforms");
        Assert.Equal((3, 2), (Car.tireFriction, Car.rollingResistance));
        // Nine metres along, the car is clear of both boxes, whose far end is at 5.5 m, so what it
        // has now is what it keeps.
        Game.Until(() => Place.Z > start + 9, "the road beyond");
        Assert.Equal(staysSticky ? (3, 2) : (1.7f, 0.3f), (Car.tireFriction, Car.rollingResistance));
        Game.Wait(2);
        Assert.True(Car.speed > 8, $"The car does {Car.speed} m/s.");
    }

    [Fact]
    public void A_boost_strip_takes_the_car_past_its_top_speed()
    {
        // The plain pieces give the car a run-up.
        var strip = StartOn("1_1", "1_1", "1_1", "1_1", "BoostStrip");
        DriveTo(strip, -1);
        var before = Car.speed;
        // The speeds are taken just 4 m apart, so that the throttle has little share in the gain
        // of about 3 m/s.
        DriveTo(strip, 3);
        Assert.InRange(Car.speed - before, 2.5f, 3.5f);
    }

    [Theory]
    [InlineData("IronGate", 26)]
    [InlineData("Boxes", 12)]
    [InlineData("SideGuards", 18)]
    [InlineData("Balloon", 18)]
    public void A_car_that_just_drives_on_gets_past(string name, float along)
    {
        DriveTo(StartOn("1_1", name), along);
        Assert.True(Car.speed > 8 && MathF.Abs(Place.X) < 1.5f, $"The car is at {Place} and does {Car.speed} m/s.");
    }

    [Fact]
    public void Rocks_fall_into_the_left_lane_ahead_of_the_car_and_are_cleared_away()
    {
        var piece = StartOn("RockFall");
        var rocks = piece.FindBelow<RockFallView>()!.rocks;
        // A second without the car near must leave the rocks hanging, or the fall below would
        // prove nothing about what sets it off.
        Game.Wait(1);
        Assert.All(rocks, rock => Assert.True(rock.Transform.Position.Y > 6));

        // Being this close is what brings the rocks down. Two seconds later they must lie on the
        // road, left of its middle.
        Put(piece.Transform.Position.Z + 1);
        Game.Wait(2);
        Assert.All(rocks, rock => Assert.True(rock.Transform.Position is { Y: > 0 and < 1, X: < -0.3f }, $"{rock.Transform.Position}"));
        Game.Wait(14);
        Assert.All(rocks, rock => Assert.False(rock.Active));
    }

    /// <summary>
    /// No key is held, so the car coasts the last 3 m. Any speed lost there works against the
    /// breaking case, which has the wider margin of 1.5 over the limit.
    /// </summary>
    [Theory]
    [InlineData(Obstacles.BarrierDurability + 1.5f, true)]
    [InlineData(Obstacles.BarrierDurability - 0.5f, false)]
    public void A_barrier_breaks_above_its_speed_and_holds_below_it(float speed, bool breaks)
    {
        var barrier = StartOn("Barrier").FindBelow<FragileObject>()!;
        Put(barrier.Transform.Position.Z - 3);
        Car.Body.Velocity = Vector3.UnitZ * speed;
        Game.Wait(1.5f);
        // Both facts must agree: a broken barrier has let the car by, and a whole one has kept it
        // on the near side.
        Assert.Equal((breaks, breaks), (barrier.mIsBroken, Place.Z > barrier.Transform.Position.Z));
    }

    [Fact]
    public void Barrels_blow_up_a_car_that_keeps_to_the_middle()
    {
        var barrels = StartOn("Barrels");
        Game.Hold(Key.W);
        Game.Until(() => Car.Owner.FindBelow<VehicleExplosionView>()!.isExploded, "the explosion");
        Game.Wait(0.2f);
        // The drum that was hit is switched off and has its effects listed. The others may still
        // stand, so one such drum is enough.
        Assert.Contains(barrels.AllBelow<OnHitPlay>(), drum => drum.OnHitVfx.Count > 0 && !drum.Owner.Active);
    }

    [Fact]
    public void A_zeppelin_rains_coins_that_count_and_then_flies_away()
    {
        var piece = StartOn("1_1", "Zeppelin");
        var zeppelin = piece.FindBelow<Zeppelin>()!;
        DriveTo(piece, 56);
        // Braking keeps the car on the short road while the coins come down. The result is read
        // once the zeppelin is gone.
        Game.Release(Key.W);
        Game.Hold(Key.S);
        Game.Until(() => !zeppelin.IsAlive, "the zeppelin to go");
        Assert.InRange(Game.Get<IGameModel>().LastResult!.CollectedCoin, 3, 16);
    }

    [Fact]
    public void A_balloons_drop_leaves_a_mark_on_the_road_which_the_car_runs_over_and_clears()
    {
        var piece = StartOn("Balloon");
        var mark = piece.FindBelow<BalloonMark>()!;
        Game.Until(() => mark.IsRunning, "a mark");
        Assert.Equal((piece, 0.1f), (mark.Owner.Parent, mark.Transform.LocalPosition.Z));

        Put(mark.Transform.Position.Z);
        Assert.True(mark.IsUnderTheCar);
        // The model and the car have to carry the same pair: a drag of 2 and a grip of 0.4. Off
        // the mark the pair is 0 and 1, which leaves the driving as it was.
        Assert.Equal((2, 0.4f), (Game.Get<IVehicleModel>().DragAmount, Game.Get<IVehicleModel>().GripAmount));
        Assert.Equal((2, 0.4f), (Car.slipDrag, Car.slipGrip));

        // Nor does it dry under the car.
        Game.Wait(3);
        Assert.True(mark.Owner.Active);
        // Six metres on, the car has left the mark, and that switches the mark off and gives the
        // grip back.
        Put(mark.Transform.Position.Z + 6);
        Assert.False(mark.Owner.Active);
        Assert.Equal((0, 1f), (Car.slipDrag, Car.slipGrip));
    }

    [Fact]
    public void On_a_slippery_mark_the_car_turns_in_less_than_on_the_dry_road()
    {
        const float Speed = 12, Steering = 0.5f;
        var start = StartOn("1_1", "1_1", "1_1").Transform.Position.Z;
        // The puddle is 16 m long around start + 16, so it covers start + 8 to start + 24. Half a
        // second at 12 m/s takes the car from start + 10 to about start + 16, still inside, while
        // the dry try stays short of it.
        new SceneObject("Puddle", new BoxCollider { Size = new(12, 1, 16), IsTrigger = true }, new BalloonMark())
            .OnLayer(Layers.Trigger).At(0, 0.5f, start + 16).MoveUnder(Stage.AllTagged(Tags.LevelRoot).Single());

        // Gives the sideways speed gained by half a second of right steering. Both tries begin in
        // the middle of the road, heading along it at the same speed, and let go of the key, so
        // that the ground is the one difference.
        float TurnIn(float z)
        {
            Car.ResetVehicle(Place with { X = 0, Z = z }, default);
            Game.RunFrame();
            Car.Body.Velocity = Vector3.UnitZ * Speed;
            Game.Hold(Key.D);
            Game.Wait(Steering);
            Game.Release(Key.D);
            return Car.Body.Velocity.X;
        }

        var (dry, wet) = (TurnIn(start - 12), TurnIn(start + 10));
        Assert.True(wet < dry * 0.6f, $"The car is thrown {wet} m/s sideways on the mark, {dry} m/s on the dry road.");
    }

    [Fact]
    public void A_side_guard_pushes_the_car_back_across_the_road_whichever_way_the_road_heads()
    {
        var piece = StartOn("1_1", "SideGuards");
        // The piece's own rotation is kept from before the loop, so that each heading is applied
        // to it and not on top of the last one.
        var (place, pose) = (piece.Transform.Position, piece.Transform.Rotation);
        var pushes = new List<Vector2>();
        foreach (var heading in new[] { 0, 90, 180, -90 })
        {
            var turn = Rotations.FromEuler(0, heading, 0);
            piece.Transform.Rotation = turn * pose;
            // The road's own directions in the world after the turn. Measured along these, the
            // four pushes can be compared whatever the heading.
            var (along, right) = (turn.Turn(Vector3.UnitZ), turn.Turn(Vector3.UnitX));

            // Against the guard on the left, out of the wall's way. The tyres take most of the push.
            Car.ResetVehicle(place + along * 8 - right * 2.2f + Vector3.UnitY * 0.3f, new(0, heading, 0));
            Game.Wait(0.6f);
            pushes.Add(new(Vector3.Dot(Car.Body.Velocity, right), Vector3.Dot(Car.Body.Velocity, along)));
        }

        // The direction is proved for the first heading alone. The comparison below then carries
        // it over to the other three.
        Assert.True(pushes[0].X > 0.02f, $"The car goes {pushes[0].X} m/s towards the road's middle.");
        // Along the road the car keeps some of the throttle that the guard eases, by as much as a step of it in one way that the
        // steps fall into the frames: a tenth of a metre a second.
        Assert.All(pushes, push => Assert.True(MathF.Abs(push.X - pushes[0].X) < 0.005f && MathF.Abs(push.Y - pushes[0].Y) < 0.15f,
            $"{push} m/s across and along, not {pushes[0]}."));
    }
}
