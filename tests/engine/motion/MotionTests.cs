/*
 * Checks tweens, sequences, clips and animators by running the host at 30 frames a second and
 * looking at where things then stand. Most tests move the one shared pose, and callbacks write to
 * the shared list of calls, so that a test can check which ran and in what order.
 */
namespace Vellorun.Engine.Tests.Motion;

public sealed class MotionTests : HostedTest
{
    readonly Transform pose;
    readonly List<string> calls = [];

    public MotionTests() => pose = Place(new SceneObject("Moved")).Transform;

    [Fact]
    public void A_tween_sets_out_after_its_delay_from_where_its_target_then_is_and_moves_only_its_axes()
    {
        // The delay ends at 1 s, by when the pose has been moved to a height of 2. At 1.5 s the
        // tween is half way from 2 to 10, at 6; X and Z keep the values set by hand.
        Tween.Position(pose, new(99, 10, 99), 1, Axes.Y).Eased(Ease.Linear).Delayed(1).WhenDone(() => calls.Add("done"));
        RunSeconds(0.5f);
        pose.Position = new(1, 2, 3);
        RunSeconds(1);
        Assert.Equal(6, pose.Position.Y, 0.01);

        RunSeconds(2);
        Assert.Equal(new Vector3(1, 10, 3), pose.Position);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void An_old_handle_cannot_touch_the_tween_that_took_its_place()
    {
        var old = Tween.Scale(pose, 2, 0.1f);
        RunSeconds(0.2f);
        Tween.Scale(pose, 5, 0.1f);
        // The first tween has ended by now. If its handle reached the second, the scale would stop
        // short of 5 and "stale" would be noted.
        old.WhenDone(() => calls.Add("stale")).Stop();
        RunSeconds(0.2f);

        Assert.Equal(5, pose.LocalScale.X);
        Assert.Empty(calls);
    }

    [Fact]
    public void Stopped_orphaned_and_failing_tweens_end_without_calling_back_or_harming_the_rest()
    {
        var doomed = Place(new SceneObject("Doomed"));
        Tween.Scale(doomed.Transform, 2, 1).WhenDone(() => calls.Add("orphan"));
        Tween.Scale(pose, 2, 1).WithId("group").WhenDone(() => calls.Add("stopped"));
        Tween.Value(pose, 0, 1, 1, (_, _) => throw new InvalidOperationException());
        Tween.After(null, 1, () => calls.Add("sound"));
        doomed.Destroy();
        Tween.StopAll("group");
        RunSeconds(2);

        Assert.Equal(["sound"], calls);
        // The throwing tween must end at its first failure, or it would log again in each frame.
        // Taking the exception here also keeps Dispose from failing the test.
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void A_halted_clock_holds_all_but_real_time_tweens_and_a_sequence_keeps_its_order_when_finished_early()
    {
        Clock.Scale = 0;
        var held = new TweenSequence(pose).Then(Tween.Scale(pose, 3, 1)).Call(() => calls.Add($"at {pose.LocalScale.X:0}"))
            .Pause(1).Then(Tween.Scale(pose, 7, 1));
        new TweenSequence().InRealTime().Pause(0.5f).Call(() => calls.Add("real"));
        RunSeconds(5);
        Assert.Equal(1, pose.LocalScale.X);

        // Finishing runs the steps still to come in order: the scale reaches 3, the call notes it,
        // the pause is passed over and the scale goes on to 7. A call made too late would note "at
        // 7".
        Tween.StopAll(pose, finish: true);
        Assert.Equal(["real", "at 3"], calls);
        Assert.Equal(7, pose.LocalScale.X);
        Assert.False(held.Whole.IsRunning);
    }

    [Fact]
    public void Starting_tweens_in_every_frame_allocates_nothing()
    {
        // A first round lets one-time allocations happen before the count. Its 100 frames last 3.3
        // s, longer than the longest tween.
        Orbit();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Orbit();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Orbit()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                // Being static, the lambda captures nothing and needs no new closure per call.
                Tween.Value(pose, 0, 1, 1.5f, static (moved, height) => moved.LocalPosition = new(0, height, 0));
                Tween.Face(pose, Vector3.One, 0.5f);
                RunFrames();
            }
        }
    }

    [Theory]
    [InlineData(ClipTiming.GameTime)]
    [InlineData(ClipTiming.PhysicsSteps)]
    public void A_looping_clip_moves_its_child_and_raises_each_event_once_a_lap(ClipTiming timing)
    {
        var arm = new SceneObject("Arm");
        var clip = new Clip("swing", 1) { Loops = true }.Position("Arm", Ease.Linear, (0, Vector3.Zero), (1, new(10, 0, 0)))
            .Event(0, _ => calls.Add("start")).Event(1, _ => calls.Add("end"));
        Place(new SceneObject("Hammer", new ClipPlayer(clip) { PlaysByItself = true, Timing = timing }).Holding(arm));
        // In 2.4 laps the end of one lap meets the start of the next twice, and both events must
        // come, end first. The remaining 0.4 of a lap puts the arm at 4 of 10.
        RunSeconds(2.4f);

        Assert.Equal(["start", "end", "start", "end", "start"], calls);
        Assert.Equal(4, arm.Transform.LocalPosition.X, 0.01);
    }

    [Fact]
    public void An_animator_follows_triggers_flags_and_ends()
    {
        var animator = pose.Owner.Add(new Animator(new Clip("idle", 1) { Loops = true }, new Clip("jump", 1), new Clip("run", 1))
            .OnTrigger("scare", to: "jump").OnEnd("jump", to: "idle").OnFlag("fleeing", true, to: "run", from: "idle"));
        animator.Fire("scare");
        // This rule applies from idle, so the flag waits while the jump plays. After 1 s the jump
        // gives way to idle, and the flag, still set, leads on to run.
        animator.SetFlag("fleeing", true);
        RunSeconds(0.9f);
        Assert.True(animator.Plays("jump"));

        RunSeconds(0.3f);
        Assert.True(animator.Plays("run"));
    }
}
