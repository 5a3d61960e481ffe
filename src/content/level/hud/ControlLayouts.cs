/*
 * Builds the driving controls for one control type as an inactive object, named so that the HUD's
 * view can tell the layouts apart. Build picks the corners for the pedals and for the steering,
 * and the helpers assemble the parts. Throttle, brake, nitro and steering buttons all come from
 * Pedal, which puts the view on an outer object and the pictures in its first child, "Look". Tilt
 * and Nitro reach into that child, so its place matters. In then pins each control to its corner.
 */
using Vellorun.Game.App.Widgets;
using Vellorun.Game.Level.Hud;
using Vellorun.Game.Vehicle.Inputs;

namespace Vellorun.Content.Level.Hud;

/// <summary>The six layouts: wheel, tilt and buttons, each with the throttle under the right hand and then under the left.</summary>
static class ControlLayouts
{
    const float Side = 32, Floor = 36;

    /// <summary>How far a pedal of the tilt layouts can be carried by the pointer.</summary>
    const float Roaming = 16;

    /// <summary>
    /// Nine keys, 0.3 seconds apart: even beats are at scale 1 and odd ones at 1.28. That gives
    /// four swells, and the last key returns to 1 at 2.4, the clip's end.
    /// </summary>
    static readonly Clip callForAttention = new Clip("AttractNos", 2.4f).Scale("", Ease.Wave,
        [.. Enumerable.Range(0, 9).Select(beat => (beat * 0.3f, beat % 2 == 0 ? 1 : 1.28f))]);

    static readonly Clip breathe = new Clip("Breathe", 1) { Loops = true }.Scale("", Ease.Wave, (0, 1), (0.5f, 1.1f), (1, 1));

    public static SceneObject Build(ControlType type)
    {
        var isRightHanded = type is ControlType.A or ControlType.C or ControlType.E;
        var (pedals, other) = isRightHanded ? (Anchor.BottomRight, Anchor.BottomLeft) : (Anchor.BottomLeft, Anchor.BottomRight);
        // A type not named here or above gets the steering buttons, with its pedals on the left.
        var layout = type switch
        {
            ControlType.A or ControlType.B => Ui.Stack([Wheel().In(other), .. Pedals(pedals)]),
            ControlType.C or ControlType.D => Tilt(pedals, other),
            _ => Ui.Stack([Buttons().In(other), .. Pedals(pedals)]),
        };
        return layout.Named(HudScreenView.LayoutName(type)).Inactive();
    }

    /// <summary>
    /// The brake starts 136 inwards, which is the throttle's width of 120 and a gap of 16. Nitro is
    /// centred above the brake: (136 - 120) / 2 = 8 further in, and 28 clear of its height of 120.
    /// </summary>
    static SceneObject[] Pedals(Vector2 corner) => [Throttle().In(corner), Brake().In(corner, inwards: 136), Nitro().In(corner, 144, 148)];

    static SceneObject Tilt(Vector2 pedals, Vector2 other)
    {
        var (throttle, brake) = (Throttle(), Brake());
        var hint = Ui.Pill(Ui.KeyCap("A"), Ui.Glyph(Icon.Tilt, 36), Ui.KeyCap("D")).Padded(Edges.Of(14, 0));
        var view = new AccSteerView { movableThrottleImage = Roam(throttle), movableBrakeImage = Roam(brake), TiltHint = hint };
        // The negative offsets take back the margin that Roam adds, so a pedal at rest keeps the
        // usual distance from the edges.
        return Ui.Stack(throttle.In(pedals, -Roaming, -Roaming), Nitro().In(pedals, 152), brake.In(other, -Roaming, -Roaming), hint.In(other, 0, 148))
            .With(view);

        static Pane Roam(SceneObject pedal)
        {
            // The look keeps its size while the object around it grows by Roaming on each side, so
            // a throttle of 120 by 192 gets an area of 152 by 224. Pedal must have sized the look
            // first, since its width and height are read here.
            var look = Pane.Of(pedal.Children[0]);
            pedal.Sized(look.Width!.Value + 2 * Roaming, look.Height!.Value + 2 * Roaming);
            return look;
        }
    }

    /// <summary>
    /// The view sits on the picture alone, so the key caps beside it do not follow what it does to
    /// its own object.
    /// </summary>
    static SceneObject Wheel() => Ui.Stack(
        Ui.Picture(ControlArt.Wheel, ControlArt.WheelSize, ControlArt.WheelSize).Named("SteeringWheel").With(new SteerView()),
        Ui.KeyCap("A").Pinned(Anchor.BottomLeft, new(Bottom: -12)),
        Ui.KeyCap("D").Pinned(Anchor.BottomRight, new(Bottom: -12))).Sized(ControlArt.WheelSize);

    static SceneObject Buttons()
    {
        // The two button views are created here because each is needed twice: by this view, and as
        // the component of its own pedal.
        var view = new ButtonSteeringView { leftButton = new(), rightButton = new() };
        return Ui.Row(Pedal("LeftButton", view.leftButton, ControlArt.Left, "A"), Pedal("RightButton", view.rightButton, ControlArt.Right, "D"))
            .Named("Steering").With(view);
    }

    static SceneObject Throttle() => Pedal("ThrottleButton", new ThrottleView(), ControlArt.Throttle, "W");

    static SceneObject Brake() => Pedal("BrakeButton", new BrakeView(), ControlArt.Brake, "S");

    static SceneObject Nitro()
    {
        var view = new NosView
        {
            NosActiveImage = ControlArt.GaugeReady,
            NosPassiveImage = ControlArt.GaugeLow,
            FillImage = new() { Picture = ControlArt.GaugeLow, FillDirection = FillDirection.Clockwise, FillStart = 180, Fill = 0 },
            AttractNosAnimation = new(callForAttention),
            FullNosBackground = new SceneObject("Full",
                new Image { Radius = Image.Round, Softness = 10, Colour = Colours.Nitro, Inset = -6, IsHollow = true }, new Animator(breathe)).Inactive(),
        };

        var button = Pedal("NosButton", view, new(new(ControlArt.NitroSize), ControlArt.NitroResting, ControlArt.NitroBurning), "");
        // The animation goes on the look, so its swelling leaves the size of the outer button
        // alone.
        var look = button.Children[0].With(view.AttractNosAnimation);
        look.Holding(view.FullNosBackground, new SceneObject("Gauge", view.FillImage));
        // Holding has added the glow after the pictures; index 0 puts it behind them.
        view.FullNosBackground.SiblingIndex = 0;

        // Pedal was given an empty key, as the text comes from the translation. The cap then moves
        // behind the gauge in the list, to be drawn over it.
        var cap = look.FindChild("KeyCap")!.Into<Label>(label => label.Owner.Add(new Translate { Key = "SpaceBar" }));
        cap.SiblingIndex = look.Children.Count;
        return button;
    }

    static SceneObject Pedal(string name, BasePedalView view, PedalArt art, string key)
    {
        var (width, height) = (art.Size.X, art.Size.Y);
        view.PedalReleasedImage = Ui.Picture(art.Released, width, height);
        view.PedalPressedImage = Ui.Picture(art.Pressed, width, height).Inactive();
        var look = Ui.Stack(view.PedalReleasedImage, view.PedalPressedImage, Ui.KeyCap(key).Pinned(Anchor.Bottom, new(Bottom: -14)));
        return new SceneObject(name, view).Sized(width, height).Holding(look.Named("Look").Sized(width, height));
    }

    /// <summary>
    /// Left and Right get the same margin, so one call serves either bottom corner.
    /// </summary>
    static SceneObject In(this SceneObject control, Vector2 corner, float inwards = 0, float upwards = 0) =>
        control.Pinned(corner, new(Left: Side + inwards, Right: Side + inwards, Bottom: Floor + upwards));
}
