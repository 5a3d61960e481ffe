/*
 * Checks the guided first drive at two depths. TutorialTests runs the whole game: StartFirstDrive
 * returns with the clock stopped and the throttle's hand up, and the tests then play keys and
 * pointer and read Clock.Scale (0 holds the world, 1 lets it move) together with the two hands.
 * TutorialFrameTests puts a bare TutorialController on a host and feeds it recordings of one
 * frame, so that the rule for a frame can be seen alone. Both also cover the recordings
 * themselves, which keep five lists of 0 and 1, one for each button, with one value a frame.
 */
using System.Text.Json;
using Vellorun.Content;
using Vellorun.Game.App.Performance;
using Vellorun.Game.Level.Tutorial;
using Vellorun.Game.Vehicle.Driving;
using Vellorun.Game.Vehicle.Inputs;
using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Level;

/// <summary>The guided first drive: in the real game, and on a controller of its own for the rules of a frame.</summary>
public sealed class TutorialTests : GameTest
{
    /// <summary>
    /// Throws if no tutorial is running, so a test that needs one stops with a clear message. A
    /// test that expects none has to read _instance itself.
    /// </summary>
    static TutorialController Tutorial => TutorialController._instance ?? throw new InvalidOperationException("There is no tutorial.");

    VehicleController Car => Game.Get<IVehicleModel>().Vehicle!.Get<VehicleController>();

    [Fact]
    public void The_first_drive_waits_for_the_throttle_then_for_each_button_that_a_hand_points_at_and_can_be_driven_to_its_end()
    {
        StartFirstDrive();
        // The clock already stands at 0 here, so an unchanged position after a further second
        // shows that the world is held, not that the car is slow to start.
        var standing = Car.Body.Position;
        Game.Wait(1);
        Assert.Equal(standing, Car.Body.Position);
        Assert.Equal((TutorialController.PressThrottleClip, false), (Tutorial.LeftHandAnimCont.Current?.Name, Tutorial.RightHand.Active));

        // The pedal on the screen counts as much as its key, and its hand stays for as long as it is to be held.
        Game.Point(Game.Buttons.Single(button => button.Name == "ThrottleButton").Centre);
        Game.Hold(Key.MouseLeft);
        Game.Wait(0.5f);
        Assert.Equal((1f, TutorialController.PressThrottleClip), (Clock.Scale, Hint(Tutorial.LeftHand, Tutorial.LeftHandAnimCont)));

        // The throttle is still held, so what stops the clock now is the next button the recording
        // asks for, the right turn.
        Game.Until(() => Clock.Scale == 0, "the first turn");
        Assert.Equal((TutorialController.PressThrottleClip, TutorialController.PressRBClip),
            (Hint(Tutorial.LeftHand, Tutorial.LeftHandAnimCont), Hint(Tutorial.RightHand, Tutorial.RightHandAnimCont)));
        // Both wanted buttons are now held, so time runs again, yet the right hand stays up
        // because its key still has to be held.
        Game.Hold(Key.D);
        Assert.Equal((1f, TutorialController.PressRBClip), (Clock.Scale, Hint(Tutorial.RightHand, Tutorial.RightHandAnimCont)));

        // The hand of a button that is held for too long goes away: the world waits for it to be let go.
        Game.Until(() => Clock.Scale == 0, "the end of the turn");
        Assert.Equal((TutorialController.PressThrottleClip, null),
            (Hint(Tutorial.LeftHand, Tutorial.LeftHandAnimCont), Hint(Tutorial.RightHand, Tutorial.RightHandAnimCont)));
        // Letting go is what matches the recording again, so the clock restarts without another
        // press.
        Game.Release(Key.D);
        Assert.Equal(1, Clock.Scale);

        // The pointer lets go of the pedal before the driver takes over the input and finishes the
        // level.
        Game.Release(Key.MouseLeft);
        new Driver(Game).Drive();
        Assert.Equal(GameState.Completed, Game.Get<IGameModel>().State);
        Assert.False(Tutorial.LeftHand.Active || Tutorial.RightHand.Active);
    }

    /// <summary>
    /// A hidden hand gives null whatever clip its player still has, so a comparison with null means
    /// that no hand is shown.
    /// </summary>
    static string? Hint(SceneObject hand, ClipPlayer hint) => hand.Active ? hint.Current?.Name : null;

    /// <summary>
    /// A newcomer who knows only what the screen shows, the hands and their keys, and presses just those, 0.3 s late and for
    /// 0.2 s at least, drives the whole of the first level.
    /// </summary>
    [Fact]
    public void Pressing_only_the_keys_that_the_hands_show_at_a_persons_pace_finishes_the_first_level()
    {
        // The drive reports failure in its outcome instead of throwing, so the reason is passed on
        // as the message of the assertion.
        var outcome = new LevelDrive(TutorialGuideMediator.TutorialLevel, Car: 1) { FollowsHandsOnly = true }.Run();
        Assert.True(outcome.Finished, outcome.Failure);
        Assert.Empty(outcome.Exceptions);
    }

    [Fact]
    public void A_pause_holds_the_world_whatever_is_pressed_and_the_tutorial_goes_on_after_the_countdown()
    {
        StartFirstDrive();
        Game.Tap(Key.Escape);
        Game.UntilScreen(GameElement.PauseScreen);
        // The throttle goes down during the pause and is never released, so the tutorial finds it
        // pressed when the countdown ends and can move on at once.
        Game.Hold(Key.W);
        Game.Wait(1);
        Assert.Equal((0f, false), (Clock.Scale, Tutorial.LeftHand.Active));

        Game.ClickWhenReady("ResumeButton");
        // One second after the click the clock must still be at 0: resuming starts a countdown and
        // does not free the world directly.
        Game.Wait(1);
        Assert.Equal(0, Clock.Scale);
        Game.Until(() => Clock.Scale == 1, "the end of the countdown");
        Game.Wait(1);
        // At 30 frames a second the last wait is worth about 30 frames of the timeline, so more
        // than 20 shows that it runs, with room for a late start.
        Assert.True(Tutorial.PlayTutorial && Tutorial.TimelineIndex > 20, $"The tutorial is at frame {Tutorial.TimelineIndex}.");
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(1, 1)]
    public void Only_a_player_who_has_finished_no_level_gets_it(int level, int results)
    {
        // With results at 0 the range is empty and nothing is added. The second case gives a
        // player who is still at level 1 one finished level, so the level number alone cannot
        // decide.
        Start(new PreparedProfile { Level = level, Quality = 0, Adjust = profile => profile.Results.AddRange(Enumerable.Range(1, results).Select(done => new LevelResultVo(done))) })
            .GoToStartLine();
        Game.Wait(2);
        // The field is read directly because the Tutorial property would throw on the null that is
        // expected here.
        Assert.Equal((1f, null), (Clock.Scale, TutorialController._instance));
    }

    [Fact]
    public void It_waits_for_the_quality_to_be_measured()
    {
        // No quality is prepared and the stored result is removed, so the game has to measure it
        // during this start.
        Start(new PreparedProfile { Level = 1, Adjust = _ => Preferences.Remove(AutoQualityIdentifierMediator.ResultKey) }).GoToStartLine();
        Game.Wait(2);
        // While the measuring goes on the tutorial exists but is locked, and the clock runs at 1.
        // The world is held for the throttle only after the result has been stored.
        Assert.Equal((1f, true), (Clock.Scale, Tutorial.LockUpdate));
        Game.Until(() => Preferences.Has(AutoQualityIdentifierMediator.ResultKey), "the quality");
        Game.Until(() => Clock.Scale == 0 && Tutorial.LeftHand.Active, "the throttle's hand");
    }

    // The layouts in which the nitro button stands over the brake: the wheel and the buttons, either hand.
    [Theory]
    [InlineData(ControlType.A)]
    [InlineData(ControlType.B)]
    [InlineData(ControlType.E)]
    [InlineData(ControlType.F)]
    public void The_key_of_the_brake_stands_beside_it_towards_the_road_and_leaves_the_nitro_button_above_it_clear(ControlType layout)
    {
        StartFirstDrive(layout);

        // The player does all that the hands ask but brake, so the first braking holds the world with its hand up.
        Game.Until(() =>
        {
            // The index is kept at the last frame at most, since a timeline that has run to its
            // end would otherwise read past the lists.
            var (recording, frame) = (Tutorial.btnStates!, Math.Min(Tutorial.TimelineIndex, Tutorial.btnStates!.Length - 1));
            // The brake is left out on purpose. Its first wanted frame is then never matched,
            // which stops the clock with the brake's hand showing.
            foreach (var (key, wanted) in new[] { (Key.W, recording.Gas), (Key.Space, recording.Nos), (Key.A, recording.LBtn), (Key.D, recording.RBtn) })
            {
                // Keys that the frame does not ask for are released as well, because a button held
                // too long also stops the world and would end the wait at the wrong place.
                if (wanted[frame] == 1)
                    Game.Host.Input.Press(key);
                else
                    Game.Host.Input.Release(key);
            }

            return Clock.Scale == 0 && Tutorial.LeftHandAnimCont.Current?.Name == TutorialController.PressBrakeClip;
        }, "the brake's hand");
        Game.RunFrame();

        // The areas are in screen coordinates with Y growing upwards, so a nitro button above the
        // brake has its lower edge over the brake's upper one.
        var (cap, brake, nitro) = (AreaOf(Tutorial.LeftHand.FindChild("KeyCap")!), AreaOf(Stage.All<BrakeView>().Single().Owner),
            AreaOf(Stage.All<NosView>().Single().Owner));
        Assert.True(nitro.Min.Y > brake.Max.Y, $"The nitro button {nitro} does not stand above the brake {brake}.");
        Assert.True(cap.Within(nitro).IsEmpty && cap.Within(brake).IsEmpty, $"The key {cap} covers a control: brake {brake}, nitro {nitro}.");
        // The road is taken to lie towards the middle of the window. A brake in the right half
        // needs the key to end at or before its left edge, and one in the left half needs the key
        // to begin at or after its right edge.
        var besideTowardsTheRoad = brake.Centre.X > Window.Size.X / 2 ? cap.Max.X <= brake.Min.X : cap.Min.X >= brake.Max.X;
        Assert.True(besideTowardsTheRoad && cap.Centre.Y < brake.Max.Y, $"The key {cap} is not beside the brake {brake}, on the road's side.");
    }

    static Area AreaOf(SceneObject part) => Pane.Of(part).ScreenArea;

    [Fact]
    public void The_makers_record_a_tutorial_in_the_level_test_scene_from_the_first_press_of_the_throttle()
    {
        using var work = new TemporaryFolder();
        // The work folder is a temporary one, so the recording ends up where the test can look for
        // it and goes away with the folder.
        Start("LevelTest", settings => settings with { WorkFolder = work.Path }).UntilScreen(GameElement.HudScreen);
        // Key 3 writes a recording and key 2 begins one. Pressed first, 3 has nothing to write and
        // must leave the folder empty.
        Game.Type("3");
        Game.Wait(0.5f);
        Assert.Empty(Directory.GetFiles(work.Path, "*", SearchOption.AllDirectories));

        Game.Type("2");
        Game.Wait(0.5f);
        Game.UntilScreen(GameElement.HudScreen);
        // These two seconds pass without the throttle and must not be recorded. The check below
        // that Gas is 1 in every frame would fail on them.
        Game.Wait(2);
        Game.Hold(Key.W);
        Game.Wait(2);
        Game.Hold(Key.D);
        Game.Wait(1);
        Game.Release(Key.D);
        Game.Wait(1);
        Game.Type("3");
        Game.Wait(0.5f);

        var recording = ButtonStates.FromJson(File.ReadAllText(Path.Combine(work.Path, "PelEd", "Tutorial1.json")));
        // From the throttle on, the waits are 2 + 1 + 1 = 4 seconds, or 120 frames at 30 a second.
        // The steering is held for one of them, so RBtn should add up to about 30. The ranges
        // allow for a few frames of input delay.
        Assert.InRange(recording.Length, 115, 125);
        Assert.All(recording.Gas, gas => Assert.Equal(1, gas));
        Assert.InRange(recording.RBtn.Sum(), 28, 32);
        // The turn starts after the first frame and ends before the last, so both ends must be 0.
        Assert.Equal((0, 0), (recording.RBtn[0], recording.RBtn[^1]));
    }

    [Fact]
    public void Each_frame_of_the_first_drive_asks_for_what_one_hand_on_the_pedals_and_one_on_the_steering_can_show()
    {
        Start();
        var recording = ButtonStates.FromJson(Assets.FindText(TutorialController.ResourcePrefix + 1)!);
        for (var frame = 0; frame < recording.Length; frame++)
        {
            // The nitro holds the throttle open, so its hand stands for both.
            var pedals = recording.Brake[frame] + recording.Nos[frame] + (recording.Nos[frame] == 0 ? recording.Gas[frame] : 0);
            // A hand can show one clip at a time, so a frame that asked for brake and throttle, or
            // for left and right, could not be followed from the screen.
            Assert.True(pedals <= 1 && recording.LBtn[frame] + recording.RBtn[frame] <= 1, $"Frame {frame} asks for more than two hands can show.");
        }

        // A newcomer cannot press a key for less than this.
        List<int>[] buttons = [recording.Gas, recording.Brake, recording.Nos, recording.LBtn, recording.RBtn];
        // Runs of 0 are the gaps between presses and may be short, so they are dropped before the
        // length is checked.
        var presses = buttons.SelectMany(Runs).Where(run => run.Value == 1).ToList();
        Assert.All(presses, press => Assert.True(press.Length >= ShortestPress, $"A press of {press.Length} frames."));

        // Splits a list into stretches of equal values. For 0, 1, 1, 0 it yields (0, 0, 1), (1, 1,
        // 2) and (0, 3, 1) as value, start and length. An empty list yields nothing.
        static IEnumerable<(int Value, int From, int Length)> Runs(List<int> values)
        {
            for (int from = 0, to; from < values.Count; from = to)
            {
                // The first comparison is of a value with itself, so the end moves on by at least
                // one and the outer loop cannot stand still.
                for (to = from; to < values.Count && values[to] == values[from]; to++)
                {
                }

                yield return (values[from], from, to - from);
            }
        }
    }

    // 0.3 s, at the frame rate that the game runs at.
    const int ShortestPress = 9;

    /// <summary>
    /// Leaves the world held at the first frame that wants the throttle. The quality is prepared
    /// because the tutorial would otherwise stay locked until it had been measured.
    /// </summary>
    void StartFirstDrive(ControlType layout = ControlType.E)
    {
        Start(new PreparedProfile { Level = 1, Quality = 0, Adjust = player => player.Settings.ControllerType = layout }).GoToStartLine();
        Game.Until(() => Clock.Scale == 0 && TutorialController._instance is { CheckThrottle: true, LeftHand.Active: true }, "the throttle's hand");
    }
}

/// <summary>What one frame of the timeline makes of the buttons that are held.</summary>
public sealed class TutorialFrameTests : IDisposable
{
    readonly TemporaryFolder work = new();
    readonly Host host;
    readonly TutorialController tutorial;

    public TutorialFrameTests()
    {
        host = new Host(GameContent.SettingsFor(work.Path) with { WorkFolder = work.Path });
        // Builds a hand that is hidden from the start, with a player that knows just the named
        // clips, so a hand seen later was shown by the tutorial.
        SceneObject Hand(string name, params string[] clips) =>
            new SceneObject(name, new ClipPlayer([.. clips.Select(clip => new Clip(clip, 1))])).Inactive();
        tutorial = new TutorialController
        {
            LeftHand = Hand("Left", TutorialController.PressThrottleClip, TutorialController.PressBrakeClip, TutorialController.PressNosClip),
            RightHand = Hand("Right", TutorialController.PressLBClip, TutorialController.PressRBClip),
        };
        Stage.ActiveScene.Add(new SceneObject("Tutorial", tutorial).Holding(tutorial.LeftHand, tutorial.RightHand));
        // There is no recording 99, so loading reports false and the tests supply or capture their
        // own states.
        Assert.False(tutorial.DeserializeButtonStates(99));
        // The controller starts locked. Forty frames of 1/30 s, about 1.3 s, are enough to unlock
        // it, and without them a test's single frame would decide nothing.
        for (var frame = 0; frame < 40; frame++)
            host.RunFrame(1f / 30);
        Assert.False(tutorial.LockUpdate);
    }

    /// <summary>
    /// The host goes first because it works in the folder that is deleted after it.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        work.Dispose();
    }

    // Buttons as throttle, brake, nitro, left, right.
    [Theory]
    [InlineData("10001", "10000", false, "PressThrottle", "PressRB")]
    [InlineData("00000", "01000", false, null, null)]
    [InlineData("01000", "00000", false, "PressBrake", null)]
    [InlineData("10100", "00000", false, "PressNos", null)]
    [InlineData("10010", "10010", true, "PressThrottle", "PressLB")]
    [InlineData("00001", "00011", false, null, "PressRB")]
    public void A_frame_holds_the_world_until_it_is_matched_and_shows_a_hand_for_each_button_to_hold(
        string recorded, string held, bool moves, string? left, string? right)
    {
        // Each digit of the text becomes a list of one value, paired by position: 10001 asks for
        // the throttle and the right turn. The order must match the order in which held is read.
        var states = new ButtonStates();
        foreach (var (list, value) in new[] { states.Gas, states.Brake, states.Nos, states.LBtn, states.RBtn }.Zip(recorded))
            list.Add(value - '0');
        tutorial.btnStates = states;
        tutorial.StartPlayingTutorial();
        (tutorial.Gas, tutorial.Brake, tutorial.Nos, tutorial.LBtn, tutorial.RBtn) = (held[0] - '0', held[1] - '0', held[2] - '0', held[3] - '0', held[4] - '0');
        host.RunFrame(1f / 30);

        // Asked for 10001 with 10000 held, the right turn is missing, so scale and index stay 0
        // and both hands show. Asked for 10010 with just that held, the frame is matched and both
        // become 1.
        Assert.Equal((moves ? 1 : 0, moves ? 1 : 0), (Clock.Scale, tutorial.TimelineIndex));
        Assert.Equal(left, tutorial.LeftHand.Active ? tutorial.LeftHandAnimCont.Current?.Name : null);
        Assert.Equal(right, tutorial.RightHand.Active ? tutorial.RightHandAnimCont.Current?.Name : null);
    }

    [Fact]
    public void Three_recorded_frames_are_written_as_three_values_for_each_button()
    {
        // Every frame run while capturing adds one value to each list, so three frames with a
        // throttle of 1, 1 and 0 give Gas exactly those three.
        tutorial.StartCapturingButtonStates();
        foreach (var gas in new[] { 1, 1, 0 })
        {
            tutorial.Gas = gas;
            host.RunFrame(1f / 30);
        }

        tutorial.SerializeButtonStates(7);
        using var written = JsonDocument.Parse(File.ReadAllText(Path.Combine(work.Path, "PelEd", "Tutorial7.json")));
        Assert.Equal(["Gas", "Brake", "Nos", "LBtn", "RBtn"], written.RootElement.EnumerateObject().Select(member => member.Name));
        // Buttons that were never touched are written too, since a reader needs all lists to be of
        // one length.
        Assert.All(written.RootElement.EnumerateObject(), member => Assert.Equal(3, member.Value.GetArrayLength()));
        Assert.Equal([1, 1, 0], written.RootElement.GetProperty("Gas").EnumerateArray().Select(value => value.GetInt32()));
    }

    /// <summary>
    /// In order, the cases have lists of unequal length, no RBtn, a value other than 0 or 1, text
    /// that breaks off, and a JSON null. All must surface as InvalidDataException, so a parser's
    /// own exception has to be turned into that one.
    /// </summary>
    [Theory]
    [InlineData("{\"Gas\":[1,1],\"Brake\":[0],\"Nos\":[0,0],\"LBtn\":[0,0],\"RBtn\":[0,0]}")]
    [InlineData("{\"Gas\":[1],\"Brake\":[0],\"Nos\":[0],\"LBtn\":[0]}")]
    [InlineData("{\"Gas\":[2],\"Brake\":[0],\"Nos\":[0],\"LBtn\":[0],\"RBtn\":[0]}")]
    [InlineData("{\"Gas\":")]
    [InlineData("null")]
    public void A_recording_that_would_hold_the_world_for_ever_is_refused(string json) =>
        Assert.Throws<InvalidDataException>(() => ButtonStates.FromJson(json));
}
