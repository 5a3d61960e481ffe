/*
 * Tests how the engine drives components, routines, scene changes and key taps from frame to
 * frame. A test sets up objects or input, lets the inherited host run frames and, except for the
 * taps, which are counted, compares the notes in `calls` with an exact sequence. The small
 * components at the end write such notes from their callbacks. The test framework makes a new
 * instance for each test, so the list starts empty.
 */
using System.Runtime.CompilerServices;

namespace Vellorun.Engine.Tests.Scenes;

public sealed class LifecycleTests : HostedTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_component_gets_its_callbacks_in_order_and_none_while_its_parent_is_inactive()
    {
        var parent = new SceneObject("Parent").Inactive().Holding(new SceneObject("Child", new Witness(calls)));
        Place(parent);
        RunFrames();
        Assert.Empty(calls);

        // Destroying takes effect only after a frame has run: the object just woken still gets its
        // start, two physics steps and one frame before OnDisable and OnDestroy.
        parent.Active = true;
        parent.Destroy();
        RunFrames(2);

        Assert.Equal(["OnCreate", "OnEnable", "OnStart", "OnPhysicsStep", "OnPhysicsStep", "OnFrame", "OnLateFrame", "OnDisable", "OnDestroy"], calls);
        Assert.False(parent.IsAlive);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_kinds_after_it_still_run_in_their_order()
    {
        // Later is handed over first, so it is the RunsAfter attribute that puts "first" ahead of
        // "later".
        Place(new SceneObject("Both", new Later(calls), new Failing(calls)));
        RunFrames();

        Assert.Equal(["first", "later"], calls);
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void Game_time_stands_still_at_scale_zero_and_a_routine_ends_with_its_object()
    {
        IEnumerator<Wait> After(Wait wait, string note)
        {
            yield return wait;
            calls.Add(note);
        }

        // This witness writes to a list of its own, which keeps its callbacks out of `calls`.
        var runner = Place(new SceneObject("Runner")).Add(new Witness([]));
        runner.StartRoutine(After(Wait.Seconds(1), "game"));
        runner.StartRoutine(After(Wait.RealSeconds(1), "real"));
        runner.StartRoutine(After(Wait.Seconds(2), "too late"));

        Clock.Scale = 0;
        RunSeconds(2);
        Assert.Equal(["real"], calls);

        Clock.Scale = 1;
        RunSeconds(1);
        // "too late" has had one of its two game seconds here. Switching the owner off ends the
        // routine for good, so two more seconds after switching it on bring no note.
        runner.Owner.Active = false;
        runner.Owner.Active = true;
        RunSeconds(2);
        Assert.Equal(["real", "game"], calls);
    }

    [Fact]
    public void Scenes_come_and_go_between_frames_in_the_order_asked_and_a_held_one_waits()
    {
        Catalogue.Loose.AddScene("A", () => []);
        Catalogue.Bundle("b").AddScene("B", () => []);
        Stage.SceneLoaded += scene => calls.Add("+" + scene.Name);
        Stage.SceneUnloaded += scene => calls.Add("-" + scene.Name);

        var load = Stage.Add("A");
        load.IsHeld = true;
        // Asked for before its bundle is open, this B is refused with the one logged message. The
        // Replace below is accepted, but waits behind the held A.
        Stage.Add("B");
        using var bundle = Bundle.Open("anywhere/b");
        Stage.Replace("B");
        RunFrames(2);
        Assert.Equal((SceneLoad.Ready, 0), (load.Progress, calls.Count));

        load.IsHeld = false;
        RunFrames();
        Assert.Equal(["+A", "-A", "+B"], calls);
        Assert.Contains("bundle is not open", Logged.Single().Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Taps_shorter_than_a_frame_all_count()
    {
        for (var i = 0; i < 20; i++)
        {
            Host.Input.Press(Key.Space);
            Host.Input.Release(Key.Space);
        }

        var presses = 0;
        // WasPressed is only a yes or no for a frame, so twenty taps must be spread over at least
        // twenty frames; merged taps would lower the count.
        while (!Host.Input.IsEmpty)
        {
            RunFrames();
            presses += Controls.WasPressed(Key.Space) ? 1 : 0;
        }

        Assert.Equal(20, presses);
    }

    sealed class Witness(List<string> calls) : Component
    {
        protected override void OnCreate() => Note();

        protected override void OnEnable() => Note();

        protected override void OnStart() => Note();

        protected override void OnPhysicsStep() => Note();

        protected override void OnFrame() => Note();

        protected override void OnLateFrame() => Note();

        protected override void OnDisable() => Note();

        protected override void OnDestroy() => Note();

        void Note([CallerMemberName] string callback = "") => calls.Add(callback);
    }

    sealed class Failing(List<string> calls) : Component
    {
        protected override void OnFrame()
        {
            calls.Add("first");
            throw new InvalidOperationException();
        }
    }

    [RunsAfter(typeof(Failing))]
    sealed class Later(List<string> calls) : Component
    {
        protected override void OnFrame() => calls.Add("later");
    }
}
