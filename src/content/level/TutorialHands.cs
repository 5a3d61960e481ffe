using Vellorun.Game.Level.Tutorial;

namespace Vellorun.Content.Level;

/// <summary>
/// The tutorial of the first drive: two gloved hands that reach in from the edges of the screen and tap the control to press,
/// with its key beside them. They move in real time, since the world stands still while they are shown.
/// </summary>
static class TutorialHands
{
    const int GloveWidth = 150, GloveHeight = 196;

    /// <summary>Degrees by which the hand leans in from the side of the screen.</summary>
    const float Lean = 24;

    /// <summary>The fingertip in the glove's picture, in pixels from its top left.</summary>
    static readonly Vector2 fingertip = new(52, 6);

    static readonly Vector3 gloveAtRest = new(GloveWidth / 2f - fingertip.X, fingertip.Y - GloveHeight / 2f, 0);
    static readonly Vector3 pulledBack = gloveAtRest + new Vector3(0, -30, 0);

    static readonly Picture glove = Painter.Paint(GloveWidth, GloveHeight, Glove, Art.Density);

    static readonly Picture ring = Painter.Paint(128, 128, paint =>
    {
        paint.Stroke(Figure.Circle(64, 64, 52), Brush.Soft(Colour.White, 4), 10);
        paint.Stroke(Figure.Circle(64, 64, 52), Colour.White, 5);
    }, Art.Density);

    /// <summary>The hands over the screen, for a level to carry. The pointer passes through them.</summary>
    public static SceneObject Build()
    {
        var (left, right) = (Hand("LeftHand", Tap(TutorialController.PressThrottleClip, "W"), Tap(TutorialController.PressBrakeClip, "S"),
                Tap(TutorialController.PressNosClip, null)),
            Hand("RightHand", Tap(TutorialController.PressLBClip, "A"), Tap(TutorialController.PressRBClip, "D")));
        var controller = new TutorialController { LeftHand = left, RightHand = right };
        return new SceneObject("Tutorial", new Canvas { Order = 1 }, new Group { TakesPointer = false }, controller,
            new TutorialGuideView { Controller = controller }).Holding(left, right);
    }

    static SceneObject Hand(string name, params Clip[] hints)
    {
        var turned = new SceneObject("Turned").Sized(1).Holding(new SceneObject("Lean").Sized(1).Turned(0, 0, Lean).Holding(
            new SceneObject("Shadow", new Image { Picture = glove, Density = Art.Density, Colour = Colours.Ink.WithAlpha(0.35f) })
                .Sized(GloveWidth, GloveHeight).At(gloveAtRest + new Vector3(7, -9, 0)),
            Ui.Picture(glove, GloveWidth, GloveHeight).Named("Glove").At(gloveAtRest)));
        var halo = new SceneObject("Halo", new Image { Radius = Image.Round, Softness = 18, Colour = Colours.Coin.WithAlpha(0.6f), Inset = -12 });
        var cap = new SceneObject("KeyCap").Sized(44).Holding(halo, Ui.KeyCap("").FontSize(24).Tall(44).AtLeast(44, 44));
        var ripple = Ui.Picture(ring, 96, 96).Named("Ripple").Coloured(Colours.Coin.WithAlpha(0));
        return new SceneObject(name, new ClipPlayer(hints) { Timing = ClipTiming.RealTime }, new HintHand { Turned = turned.Transform, KeyCap = cap.Transform })
            .Sized(1).Holding(ripple, turned, cap).Inactive();
    }

    /// <param name="key">The key's name, or null for the space bar, whose name is in the player's language.</param>
    static Clip Tap(string name, string? key) => new Clip(name, 1.2f) { Loops = true }
        .Position("Turned/Lean/Glove", Ease.InOut, (0, pulledBack), (0.3f, gloveAtRest), (0.55f, gloveAtRest), (0.95f, pulledBack))
        .Position("Turned/Lean/Shadow", Ease.InOut, (0, pulledBack + new Vector3(10, -13, 0)), (0.3f, gloveAtRest + new Vector3(4, -5, 0)),
            (0.55f, gloveAtRest + new Vector3(4, -5, 0)), (0.95f, pulledBack + new Vector3(10, -13, 0)))
        .Scale("Turned/Lean/Glove", Ease.Out, (0.25f, 1), (0.33f, 0.92f), (0.5f, 1))
        .Scale("Ripple", Ease.Out, (0.3f, 0.35f), (0.9f, 1.5f))
        .Value("Ripple", static (ripple, alpha) => ripple.Get<Image>().Colour = Colours.Coin.WithAlpha(alpha), Ease.Out, (0.29f, 0), (0.32f, 0.95f), (0.9f, 0))
        .Scale("KeyCap", Ease.Overshoot, (0.28f, 1), (0.36f, 1.18f), (0.6f, 1))
        .Event(0, hand => hand.FindChild("KeyCap")!.Into<Label>(label => label.Text = key ?? Localisation.Text("SpaceBar")));

    // A white cartoon glove with its index finger up, outlined in ink like the controls.
    static void Glove(Painter paint)
    {
        var finger = Figure.Rectangle(37, 4, 30, 104, 15);
        var fist = Figure.Rectangle(26, 78, 98, 84, 30);
        var knuckles = Figure.Circle(83, 88, 16) + Figure.Circle(104, 94, 15) + Figure.Circle(120, 106, 12);
        var thumb = Figure.Path("M34 104 Q6 108 10 134 Q14 152 40 146 Z");
        var hand = finger + fist + knuckles + thumb;
        var cuff = Figure.Rectangle(34, 156, 84, 34, 12);

        paint.Fill(cuff, Brush.Vertical(156, 190, Colours.Nitro.Lighter(0.2f), Colours.Blue));
        paint.Stroke(cuff, Colours.Ink, 6);
        paint.Fill(hand, Brush.Vertical(0, 162, Colour.White, Colours.Mist.Lighter(0.45f)));
        paint.Stroke(hand, Colours.Ink, 6);
        foreach (var crease in new[] { Figure.Line(new(92, 101), new(92, 120)), Figure.Line(new(112, 106), new(112, 124)) })
            paint.Stroke(crease, Colours.Mist.Shaded(0.2f), 4);
        paint.Stroke(Figure.Line(new(36, 112), new(52, 124)), Colours.Mist.Shaded(0.2f), 4);
        paint.Fill(Figure.Rectangle(43, 11, 18, 18, 8), Colours.Mist.Lighter(0.6f));
        paint.Stroke(Figure.Rectangle(34, 154, 90, 4, 2), Colours.Ink, 3);
    }
}
