/*
 * Assembles the HUD of a run around a HudScreenView: control layouts, coins and level, clock, and
 * a row of small buttons. While the tree is built, the As and Into callbacks store the parts in
 * the view's fields, and the buttons call its handlers. The clips sit on the objects that they
 * animate, two of them under names taken from the view.
 */
using Vellorun.Content.Sounds;
using Vellorun.Game.Level.Hud;
using Vellorun.Game.Level.Timing;

namespace Vellorun.Content.Level.Hud;

/// <summary>The screen of a run. It keeps to the edges, and leaves the middle to the road.</summary>
static class HudScreen
{
    const string TimeAddedName = "TimerPickUpText";

    static readonly Colour calm = Colours.Ink.WithAlpha(0.86f);

    /// <summary>
    /// Each second the clock swells and reddens together, peaking at 0.15, with the tick just
    /// before at 0.1. Scale and colour are back at their starting values by the end, so the loop
    /// has no jump. The clip needs an Image and a SoundSource on its own object.
    /// </summary>
    static readonly Clip hurry = new Clip(HudScreenView.HurryClip, 1) { Loops = true }
        .Scale("", Ease.Wave, (0, 1), (0.15f, 1.1f), (0.6f, 1))
        .Value("", static (clock, red) => clock.Get<Image>().Colour = calm.Blend(Colours.Danger, red), Ease.Wave, (0, 0), (0.15f, 1), (1, 0))
        .Event(0.1f, static clock => clock.Get<SoundSource>().Play());

    /// <summary>
    /// Turns green at once and fades back to the paper colour over the whole 0.8 seconds,
    /// outlasting the swell.
    /// </summary>
    static readonly Clip addition = new Clip(HudScreenView.AdditionClip, 0.8f)
        .Scale("", Ease.Out, (0, 1), (0.12f, 1.25f), (0.5f, 1))
        .Value("", static (part, green) => part.Get<Label>().Colour = Colours.Paper.Blend(Colours.Go, green), Ease.In, (0, 1), (0.8f, 0));

    /// <summary>
    /// Rises 72 units into place by 0.9, stays opaque until 1 and has faded out at 1.3, so nothing
    /// has to hide it afterwards.
    /// </summary>
    static readonly Clip timeAdded = new Clip(TimeAddedName, 1.3f)
        .Position("", Ease.Out, (0, new(0, -72, 0)), (0.9f, Vector3.Zero))
        .Scale("", Ease.Overshoot, (0, 0.3f), (0.3f, 1))
        .Value("", static (label, alpha) => label.Get<Label>().Alpha = alpha, Ease.Linear, (0, 1), (1, 1), (1.3f, 0));

    /// <summary>
    /// The layouts are all built up front and inactive, one for each value of ControlType, so one
    /// has to be activated before any controls show.
    /// </summary>
    public static SceneObject Build(HudScreenView view) => Ui.Screen(view,
        Ui.Stack(Enum.GetValues<ControlType>().Select(ControlLayouts.Build)).Named("ControlsContainer").As(all => view.ControlsContainer = all),
        Ui.Row(
                Ui.CoinPill().Into<Label>(label => view.CollectedCoinLabel = label),
                Ui.Pill(Ui.Glyph(Icon.Flag, 28).Coloured(Colours.Nitro), Ui.Text().Into<Label>(label => view.LevelLabel = label)))
            .Spaced(8).Pinned(Anchor.TopLeft).Arriving(Entrance.FromLeft),
        Ui.Stack(TimeLeft(view), TimeAdded()).Sized(264, 72).Pinned(Anchor.Top, 16).Arriving(Entrance.FromTop),
        Ui.Row(
                SmallButton("VehicleSettingsButton", Icon.Tune, view.OnVehicleSettingsClick).As(button => view.VehicleSettingsButton = button),
                SmallButton("CameraButton", Icon.CameraView, view.OnChangeCameraClick).Into<Label>(icon => view.ChangeCameraButton = icon),
                SmallButton("SettingsButton", Icon.Settings, view.OnSettingsClick),
                SmallButton("PauseButton", Icon.Pause, view.OnPauseClick).Coloured(Colours.Blue))
            .Spaced(8).Pinned(Anchor.TopRight).Arriving(Entrance.FromRight));

    // The button would paint its icon afresh with each change of state, and the camera's must keep its own colour.
    static SceneObject SmallButton(string name, Icon icon, Action click) =>
        Ui.IconButton(name, icon, click, 60).Coloured(Colours.Slate).Into<ButtonLook>(look => look.Lettering.Clear());

    /// <summary>
    /// Minutes, seconds, thousandths and separators are labels of their own, so each can be written
    /// and animated alone. The top margin of 14 lowers the small digits beside the large ones.
    /// </summary>
    static SceneObject TimeLeft(HudScreenView view) => Ui.Pill(
            Ui.Glyph(Icon.Timer, 36).Coloured(Colours.Go.Lighter(0.2f)).Margined(new(Right: 8)),
            Digits("00", 46, label => view.TimeLabelMinutes = label),
            Digits(":", 46, label => view.TimeLabelMinutesSep = label),
            Digits("00", 46, label => view.TimeLabelSeconds = label),
            Digits(".", 26, label => view.TimeLabelSecondsSep = label).Margined(new(Top: 14)),
            Digits("000", 26, label => view.TimeLabelMiliseconds = label).Margined(new(Top: 14)))
        .Named("Clock").Spaced(0).Tall(72).With(new ClipPlayer(hurry), new SoundSource(Sfx.CountTick));

    /// <summary>
    /// Gives each part its own player for the addition clip, and sets the label up before use
    /// stores it in the view.
    /// </summary>
    static SceneObject Digits(string text, float size, Action<Label> use) =>
        Ui.Number(text, size).With(new ClipPlayer(addition)).Into<Label>(label => label.EvenDigits = true).Into(use);

    /// <summary>
    /// Starts empty and transparent, and timeAdded changes only the alpha, so the green set here
    /// stays. The negative margin carries it 96 past the right edge of the box that it shares with
    /// the clock.
    /// </summary>
    static SceneObject TimeAdded() => Ui.Number("", 56).Named(TimeAddedName).Outlined().Coloured(Colours.Go.Lighter(0.2f).WithAlpha(0))
        .Pinned(Anchor.Right, new(Right: -96)).With(new ClipPlayer(timeAdded), new TimerPickUpTextView());
}
