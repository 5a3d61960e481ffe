/*
 * Assembles the garage's main screen round a GarageScreenView and creates the views of its five
 * tabs. Build makes the button into play first, then the tab contents, then the row of tab
 * buttons, and finally pins everything to the edges. Clicks on the tabs go to the view's
 * OnChangeShopClick with the ShopType as a number. The helpers store in the view whatever it must
 * update later, such as labels, buttons and bars.
 */
using Vellorun.Game.Garage.Cars;
using Vellorun.Game.Garage.Hub;
using Vellorun.Game.Garage.Paint;
using Vellorun.Game.Garage.Upgrades;
using Vellorun.Game.Garage.Vinyls;

namespace Vellorun.Content.Garage.Hub;

/// <summary>The garage's screen: the player along the top, the tabs and the way into play along the bottom, the car between.</summary>
static class HubScreen
{
    /// <summary>
    /// Sets the order of the tab buttons, which is also the order of the children of Content in
    /// Build. Keep the two alike when adding a tab, and provide its "Garage…Tab" text.
    /// </summary>
    static readonly (ShopType Tab, Icon Icon)[] tabs =
        [(ShopType.Car, Icon.Car), (ShopType.Upgrade, Icon.Wrench), (ShopType.Paint, Icon.Paint), (ShopType.Rim, Icon.Tyre), (ShopType.Vinyl, Icon.Vinyl)];

    public static SceneObject Build(GarageScreenView view)
    {
        // Made before the tabs because CarShopView needs its Button, though it is placed last, in
        // the bottom row.
        var next = NextButton(view);
        // Each tab starts inactive, so none shows until it is switched on. The vinyl tab's way
        // back to the parts simply asks for the Vinyl tab again.
        view.Content = Ui.Stack(
            CarTab.Build(new CarShopView { btnPlay = next.Get<Button>() }).Inactive(),
            UpgradeTab.Build(new UpgradeShopView()).Inactive(),
            PaintTab.Build(new PaintShopView()).Inactive(),
            Ui.Screen(new RimShopView(), HubParts.EmptyState(Icon.Tyre, "RimsFittedTitle", "RimsFittedDescription")).Inactive(),
            VinylTab.Build(new VinylShopView(), backToParts: () => view.OnChangeShopClick((int)ShopType.Vinyl)).Inactive()).Named("Content");
        view.Buttons = Ui.Row(tabs.Select(each => Tab(view, each.Tab, each.Icon))).Named("Tabs").Spaced(8);

        // The race button is 72 tall beside one of 88, so it is drawn towards the bottom to line
        // up their lower edges.
        return Ui.Screen(view,
            PropertyBars(new VehiclePropertiesUIView()).Pinned(Anchor.Top, new(Top: 100)),
            view.Content,
            Player(view).Pinned(Anchor.TopLeft).Arriving(Entrance.FromTop),
            Balances(view).Pinned(Anchor.TopRight).Arriving(Entrance.FromTop),
            view.Buttons.Pinned(Anchor.BottomLeft).Arriving(Entrance.FromBottom),
            Ui.Row(RaceButton(view).Sized(240, 72).Towards(Anchor.Bottom), next)
                .Pinned(Anchor.BottomRight).Arriving(Entrance.FromBottom));
    }

    static SceneObject NextButton(GarageScreenView view)
    {
        var next = Ui.MainButton("NextButton", Icon.Play, "Play", view.OnNextClick).Sized(256, 88).Into<Label>(label => view.NextButtonLabel = label);

        // The view tints the lettering itself, and answers a click with a refusal even while the button is greyed.
        var (look, button) = (next.Get<ButtonLook>(), next.Get<Button>());
        // These steps must come before Clear, which empties the list that they read.
        look.Lettering.ForEach(label => (label.Edge, label.Size) = (Ui.Emboss, label.Size * 1.15f));
        // Picks out the icons by their font. The caption has already reached the view through
        // NextButtonLabel.
        view.ButtonIconList.AddRange(look.Lettering.Where(label => label.Font == Font.Icons));
        // Takes the labels away from ButtonLook, so that it no longer has any lettering to tint
        // against the view.
        look.Lettering.Clear();
        // Checks Interactable at the moment of the click. When the button is enabled the target is
        // null and the relay does nothing, leaving the click to the button itself; otherwise one
        // click would call OnNextClick twice.
        return next.With(new PointerRelay { Clicked = () => (button.Interactable ? null : view)?.OnNextClick() });
    }

    // Greyed for a car that is not owned, and a click on it is still heard, to be refused.
    static SceneObject RaceButton(GarageScreenView view)
    {
        var race = Ui.Button("RaceButton", Icon.Ghost, "GhostRace", view.PlayPVE);
        var button = view.RaceButton = race.Get<Button>();
        // The same relay as on the next button: it calls PlayPVE just while the button is greyed,
        // so an enabled click counts once.
        return race.With(new PointerRelay { Clicked = () => (button.Interactable ? null : view)?.PlayPVE() });
    }

    /// <summary>
    /// For ShopType.Car this gives the name "CarTab" and the text key "GarageCarTab". The highlight
    /// ring is not stored in the view; it is the first child of the tile.
    /// </summary>
    static SceneObject Tab(GarageScreenView view, ShopType tab, Icon icon) =>
        Ui.Tile($"{tab}Tab", () => view.OnChangeShopClick((int)tab),
            Ui.Column(Ui.Glyph(icon, 38), Ui.Text($"Garage{tab}Tab").FontSize(18)).Spaced(2)).Sized(112, 88).Highlightable();

    /// <summary>
    /// The name takes the width that the icon and level leave in the tile. The message count hangs
    /// 10 beyond its button's corner.
    /// </summary>
    static SceneObject Player(GarageScreenView view) => Ui.Row(
        Ui.Tile("ProfileButton", view.OnProfileClick, Ui.Row(
            Ui.Glyph(Icon.Profile, 36),
            Ui.Text().FontSize(20).Aligned(TextAlign.Left).Growing().Into<Label>(label => view.UsernameLabel = label),
            Ui.Row(Ui.Glyph(Icon.Medal, 22).Coloured(Colours.Coin), Ui.Number(size: 20).Into<Label>(label => view.LevelLabel = label)).Spaced(0))
            .Spaced(6).FullWidth().Padded(new(Right: 8))).Sized(184, 64),
        Ui.IconButton("MessagesButton", Icon.Mail, view.OnMessagesClick, 64).Coloured(Colours.Slate)
            .Holding(Ui.Chip(Colours.Danger).Into<Label>(label => view.MessageCountLabel = label).Pinned(Anchor.TopRight, -10)),
        view.OtherGamesButton = Ui.IconButton("OtherGamesButton", Icon.Gamepad, view.OnOtherGamesClick, 64).Coloured(Colours.Slate)).Spaced(8);

    static SceneObject Balances(GarageScreenView view) => Ui.Row(
        Ui.Pill(Ui.Glyph(Icon.Diamond, 30).Coloured(Colours.Nitro), Ui.Number(size: 26).Into<Label>(label => view.HardCurrencyLabel = label))
            .Padded(new Edges(Left: 14, Right: 20)),
        Ui.CoinPill().Into<Label>(label => view.SoftCurrencyLabel = label),
        Ui.IconButton("SettingsButton", Icon.Settings, view.OnSettingsClick, 64).Coloured(Colours.Slate)).Spaced(8);

    /// <summary>
    /// Mind the names: the view's power fields belong to the bar with the speed icon, and its speed
    /// fields to the one with the nitro icon. Each slider field gets the coloured fill, each
    /// transform field the whole pill.
    /// </summary>
    static SceneObject PropertyBars(VehiclePropertiesUIView view) => Ui.Row(
        Bar(Icon.Speed, Colours.Go, bar => view.powerSlider = bar).As(part => view.powerTransform = part.Transform),
        Bar(Icon.Nitro, Colours.Nitro, bar => view.speedSlider = bar).As(part => view.speedTransform = part.Transform)).Spaced(8).With(view);

    static SceneObject Bar(Icon icon, Colour colour, Action<Image> use)
    {
        // The fill gets no size here. It lies inside the 104 by 12 track, and its Image goes to
        // the view, which shows the value with it.
        var fill = Ui.Shape(colour, Image.Round).Into(use);
        return Ui.Pill(Ui.Glyph(icon, 24).Coloured(colour), Ui.Shape(Colours.Slate, Image.Round).Sized(104, 12).Holding(fill))
            .Tall(36).Padded(new Edges(Left: 10, Right: 14));
    }
}
