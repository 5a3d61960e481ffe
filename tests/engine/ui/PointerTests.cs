/*
 * Drives buttons, relays, a scrolling list, a slider and a text field with simulated mouse, touch
 * and keys, and checks which handlers run and in what order. A test shows its parts, sends input
 * through the inherited helpers or the host, then compares a list of what was heard or the
 * `clicks` counter, which buttons from `Counting` raise. Positions assume a window of 1280 by 720
 * with `middle` at its centre and Y pointing up.
 */
namespace Vellorun.Engine.Tests.Ui;

public sealed class PointerTests : InterfaceTest
{
    static readonly Vector2 middle = new(640, 360);

    int clicks;

    [Fact]
    public void A_click_counts_only_on_a_button_that_is_enabled_uncovered_and_still_under_the_pointer()
    {
        var (button, backdrop) = (Counting(), new Image { IsBackdrop = true, Enabled = false });
        Show(Part(200, 40, button).Turned(0, 0, 90), new SceneObject("Backdrop", backdrop));

        // Turned by 90 degrees, the button is 40 wide and 200 high: 90 above the centre hits it,
        // 90 to the side misses. Unturned, it would be the other way round.
        Click(middle + new Vector2(0, 90));
        Assert.Equal((1, WidgetState.Hovered), (clicks, button.State));

        Click(middle + new Vector2(90, 0));
        Assert.False(Pointer.IsOverInterface);
        Drag(middle, middle + new Vector2(90, 0));
        button.Interactable = false;
        Click(middle);
        Assert.True(Pointer.IsOverInterface);
        (button.Interactable, backdrop.Enabled) = (true, true);
        Click(middle);
        Assert.True(Onlooker.Buttons().Single().IsCovered);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_held_control_is_released_wherever_the_pointer_has_gone_and_a_failing_handler_harms_nothing()
    {
        var heard = new List<string>();
        // Both relays sit on one part; the exception in the first must not keep the second from
        // hearing its press.
        Show(Part(100, 100,
            new PointerRelay { Pressed = () => throw new InvalidOperationException() },
            new PointerRelay { Pressed = () => heard.Add("press"), Left = () => heard.Add("leave"), Released = () => heard.Add("release") }));

        Drag(middle, new(10, 10));

        Assert.Equal(["press", "leave", "release"], heard);
        Assert.Single(TakeExceptions());
    }

    [Theory]
    [InlineData(true, "left down, right down, right up, left up")]
    [InlineData(false, "left down, left up")]
    public void With_multi_touch_on_a_second_finger_holds_a_second_control_while_the_mouse_holds_the_first(bool multiTouch, string expected)
    {
        var heard = new List<string>();
        PointerRelay Pedal(string name) => new() { Pressed = () => heard.Add(name + " down"), Released = () => heard.Add(name + " up") };
        Show(Part(100, 100, Pedal("left")).At(-300, 0, 0), Part(100, 100, Pedal("right")).At(300, 0, 0));
        var (left, right) = (middle - new Vector2(300, 0), middle + new Vector2(300, 0));
        Controls.MultiTouch = multiTouch;

        // The mouse is the first finger, as the window library reports it.
        PointAt(left);
        Host.Input.Press(Key.MouseLeft);
        // The same finger arrives as the mouse and as touch 0, and must press the left control
        // only once. A call lists the fingers now down, so leaving out 7 further on lifts it.
        Host.Input.Touch([new(0, left)]);
        RunFrames();
        Host.Input.Touch([new(0, left), new(7, right)]);
        RunFrames(3);
        Host.Input.Touch([new(0, left)]);
        RunFrames();
        Host.Input.Release(Key.MouseLeft);
        Host.Input.Touch([]);
        RunFrames();

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void A_second_fingers_tap_between_two_frames_still_presses_and_clicks()
    {
        var heard = new List<string>();
        Show(Part(100, 100, new PointerRelay { Pressed = () => heard.Add("down"), Released = () => heard.Add("up"), Clicked = () => heard.Add("click") }));
        Controls.MultiTouch = true;
        // Finger 3 comes and goes before a frame runs, while finger 0, the first, rests away from
        // the control.
        Host.Input.Touch([new(0, new(10, 10)), new(3, middle)]);
        Host.Input.Touch([new(0, new(10, 10))]);
        RunFrames(2);
        Assert.Equal(["down", "up", "click"], heard);
    }

    [Fact]
    public void A_list_scrolls_within_its_limits_without_clicking_and_hides_what_lies_outside()
    {
        var scroll = new ScrollView();
        var items = Enumerable.Range(0, 10).Select(_ => Part(200, 100, Counting())).ToList();
        Show(Part(200, 200, scroll).Holding(new SceneObject("Content", new ColumnLayout()).Holding(items)));

        // The view covers heights 260 to 460, so this click at 210 falls where an item lies but is
        // hidden.
        Click(middle - new Vector2(0, 150));
        Drag(middle, middle + new Vector2(0, 60));
        Assert.Equal(0, clicks);
        Assert.InRange(scroll.Offset, 60, 200);

        Host.Input.Scroll(-100);
        RunFrames();
        // Ten items of 100 in a view of 200 leave 1000 - 200 = 800 to scroll, however far the
        // wheel turns.
        Assert.Equal(800, scroll.Offset);
        scroll.Reveal(items[4]);
        Assert.Equal(middle, AreaOf(items[4]).Centre);
        Click(middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_slider_tells_only_of_the_players_changes()
    {
        var heard = new List<float>();
        var slider = new Slider { Max = 10, WholeNumbers = true, Changed = heard.Add };
        Show(Part(200, 40, slider));

        slider.Value = 9;
        // The slider begins at 540, so 598 is 58 / 200 of the way, 2.9, rounded to 3. The drag
        // ends beyond the slider and is held at 10. The 9 set by code is not heard.
        Drag(middle - new Vector2(42, 0), middle + new Vector2(400, 200));

        Assert.Equal([3, 10], heard);
    }

    [Fact]
    public void A_field_takes_keys_from_a_click_until_a_click_elsewhere()
    {
        var (label, finished) = (new Label(), new List<string>());
        var field = new InputField { Label = label, MaxLength = 4, Accepts = char.IsDigit, Finished = finished.Add };
        Show(Part(200, 40, label, field));

        Type("0");
        Click(middle);
        // The letter is refused and the 5 exceeds the length, leaving 1234. Left and Backspace
        // then take out the 3, and the 9 goes in its place: 1294.
        Type("1a2345");
        Tap(Key.Left);
        Tap(Key.Backspace);
        Type("9");
        Click(new(10, 10));
        Type("0");

        Assert.Equal(["1294"], finished);
        Assert.Equal(("1294", false), (field.Text, InputField.IsAnyTyping));

        void Type(string text)
        {
            Host.Input.Type(text);
            RunFrames();
        }
    }

    Button Counting() => new() { Clicked = () => clicks++ };
}
