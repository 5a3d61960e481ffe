/*
 * Builds the daily reward dialog and registers it under two keys, once as a plain popup screen and
 * once over a dimmed background. Both templates run Build, which lays out the dialog and calls Day
 * for the cards. Along the way the builders write the labels, marks and buttons they make into
 * fields of the view, and pass the view's own methods as click handlers. The card faces and coin
 * heaps are painted once, into static fields, and shared by the cards.
 */
using Vellorun.Game.App.Widgets;
using Vellorun.Game.Menus.DailyReward;

namespace Vellorun.Content.Menus;

/// <summary>The daily reward: five cards, each with a larger heap of coins than the last.</summary>
static class DailyRewardMenu
{
    const int Days = 5, CardWidth = 176, CardHeight = 288;

    static readonly Picture restingCard = Card(Colours.Slate, Colours.Slate.Blend(Colours.Panel, 0.6f), Colours.Mist.WithAlpha(0.25f));
    static readonly Picture dueCard = Card(Colour.Hex(0xFFD45E), Colour.Hex(0xF0901A), Colour.White);
    /// <summary>
    /// The index is the zero-based day, the same number Day uses to look its heap up, so both must
    /// keep to the range of Days.
    /// </summary>
    static readonly Picture[] heaps = [.. Enumerable.Range(0, Days).Select(Heap)];

    /// <summary>
    /// The scale runs from 1 to 1.1 at 0.55 and back to 1 at 1.1, so the loop closes without a
    /// jump.
    /// </summary>
    static readonly Clip beckon = new Clip("Beckon", 1.1f) { Loops = true }.Scale("", Ease.Wave, (0, 1), (0.55f, 1.1f), (1.1f, 1));

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Loose.AddTemplate<DailyRewardScreenView>("GUI/Popups/DailyReward", view => Ui.Screen(view, Build(view)));
        catalogue.Loose.AddTemplate<DailyRewardScreenView>("GUI/DailyRewardScreen", view => Ui.Dimmed(view, Build(view)));
    }

    /// <summary>
    /// The width follows from the cards: 5 × 176 = 880, five gaps and 64 more, so a change to Days
    /// or CardWidth resizes the dialog too. The invitation and the countdown stand in the same row,
    /// and the view receives both.
    /// </summary>
    static SceneObject Build(DailyRewardScreenView view) => Ui.Dialog(Ui.Badge(Icon.Gift, Colours.Danger),
        Ui.Heading("DailyRewardTitle"),
        Ui.Row(Enumerable.Range(0, Days).Select(day => Day(new(), day))).Named("Days"),
        Ui.Row(
            Ui.Text("DailyRewardWaiting").Coloured(Colours.Coin).As(words => view.Invitation = words),
            Ui.Pill(
                Ui.Glyph(Icon.Clock).Coloured(Colours.Nitro),
                Ui.Text("DailyRewardNext").Coloured(Colours.Mist),
                Ui.Number(size: 30).Into<Label>(label => (view.RemainingTimeLabel, label.EvenDigits) = (label, true)))
                .Spaced(12).As(pill => view.Countdown = pill),
            OneOff("LikeButton", Icon.Like, view.OnLikeClick, label => view.LikeRewardLabel = label),
            OneOff("FollowButton", Icon.Friends, view.OnFollowClick, label => view.FollowRewardLabel = label),
            OneOff("DownloadButton", Icon.Down, view.OnDownloadClick, label => view.DownloadRewardLabel = label)).Tall(56),
        Ui.CloseButton(view.OnCloseClick)).Wide(Days * (CardWidth + Ui.Gap) + 64);

    static SceneObject OneOff(string name, Icon icon, Action click, Action<Label> use) =>
        Ui.Tile(name, click, Ui.Row(Ui.Glyph(icon, 24), Ui.Price(size: 22).Into(use)).Spaced(8)).Sized(136, 56);

    /// <summary>
    /// Counts days from zero but names the objects from one, so day 0 becomes "Day1Button".
    /// </summary>
    static SceneObject Day(DailyRewardButtonView view, int day)
    {
        (view.NormalState, view.ActiveState) = (restingCard, dueCard);
        (view.NormalButtonColor, view.ActiveButtonColor) = (Colours.Ink, Colours.Go);
        // These two images are made first because the head and foot strips below take them from
        // the view as their backgrounds.
        view.DayGradient = new Image { Radius = 16, Colour = Colours.Ink };
        view.GetRewardButton = new Image { Radius = 16 };

        // The three marks share one stack in the foot of the card and none is hidden here. The
        // view holds each of them separately.
        view.DueMark = Ui.Stack(
            Ui.Heading("DailyRewardClaim").FontSize(24).Margined(Edges.Of(10, 0)).With(Beckoning()),
            Ui.Rays(216, Colour.White.WithAlpha(0.75f)).At(0, 124, 0));
        view.ClaimedMark = Ui.Glyph(Icon.Check, 40).Coloured(Colours.Go).Arriving();
        view.LockedMark = Ui.Glyph(Icon.Lock, 28).Coloured(Colours.Disabled);

        return new SceneObject($"Day{day + 1}Button", view, new Button { Clicked = view.OnGetRewardClick }, new Image(), new SelectableEffect())
            .Sized(CardWidth, CardHeight).Arriving(Entrance.FromBottom, 0.05f * day).Holding(
                Ui.Stack(Ui.Heading().FontSize(24).Margined(Edges.Of(8, 0))).With(view.DayGradient).Tall(40).Pinned(Anchor.Top, 10),
                Ui.Stack(view.DueMark, view.ClaimedMark, view.LockedMark).With(view.GetRewardButton).Tall(48).Pinned(Anchor.Bottom, new(10, 10, 10, 16)),
                Ui.Picture(heaps[day], 160, 128).Pinned(Anchor.Top, new(Top: 52)),
                Ui.Number(size: 32).Outlined().Pinned(Anchor.Bottom, new(Bottom: 70)).Into<Label>(label => view.RewardLabel = label));
    }

    /// <summary>
    /// The clip is shared, but each call makes a new player, as a player belongs to one card's
    /// heading.
    /// </summary>
    static ClipPlayer Beckoning() => new(beckon) { PlaysByItself = true, Timing = ClipTiming.RealTime };

    static Picture Card(Colour top, Colour bottom, Colour rim) => Painter.Paint(CardWidth, CardHeight, painter =>
    {
        // The face ends at 1.5 + 279 = 280.5, and its darker copy, moved down by 7, at 287.5, just
        // inside the 288 of the picture.
        var face = Figure.Rectangle(1.5f, 1.5f, CardWidth - 3, CardHeight - 9, 24);
        painter.Fill(face.Moved(0, 7), bottom.Shaded());
        painter.Fill(face, Brush.Vertical(0, CardHeight, top, bottom));
        painter.Stroke(face, rim, 2.5f);
    }, Art.Density);

    // A pyramid with one more row for each day.
    static Picture Heap(int day) => Painter.Paint(160, 128, painter =>
    {
        var rows = day + 1;
        // Coins shrink from 72 on day 0 to 46 on day 4 so that five rows still fit.
        var size = 72 - 6.5f * day;
        var (across, down) = (size * (0.66f - 0.02f * day), size * 0.42f);
        // Rows are painted from the top down, so each lower row overlaps the one above it.
        for (var row = 0; row < rows; row++)
        {
            for (var place = 0; place <= row; place++)
            {
                // Half the row and half the day are taken off to centre the pyramid on (80, 64).
                // On day 4 the row centres run from about 25 to 103, and with a coin radius of 23
                // they stay within the height of 128.
                var centre = new Vector2(80 + (place - row / 2f) * across, 64 + (row - day / 2f) * down);
                painter.Fill(Figure.Circle(centre.X, centre.Y + 1, size * 0.47f), Brush.Soft(Colours.Ink.WithAlpha(0.5f), 2));
                painter.Draw(Art.Coin, centre.X - size / 2, centre.Y - size / 2, size, size);
            }
        }
    }, Art.Density);
}
