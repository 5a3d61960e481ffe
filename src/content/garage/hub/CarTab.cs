/*
 * Builds the tab where the player looks through cars and buys them, and wires it to a CarShopView.
 * Build lays out the whole screen; Offers and Figure make its two side panels, and Offer one tile
 * of the left one. While the parts are made, the labels, sliders and buttons that the view has to
 * change are stored in its fields, and clicks go straight to its methods. Texts and figures are
 * left for the view to fill in.
 */
using Vellorun.Content.Menus;
using Vellorun.Content.Sounds;
using Vellorun.Game.Garage.Cars;

namespace Vellorun.Content.Garage.Hub;

/// <summary>
/// The car tab: its name above the car, arrows beside it, its price below, offers at the left and figures at the right, and
/// confetti for a car that has just been bought.
/// </summary>
static class CarTab
{
    /// <summary>
    /// Distance of each arrow from the middle. A margin on one side shifts a centred item by half
    /// its size, hence the doubling: 592 moves an arrow by 296.
    /// </summary>
    const float ArrowReach = 296;
    const int CelebrationPieces = 70;

    /// <summary>
    /// Swings that die away, from 14 degrees to -5. It begins and ends upright, so the picture
    /// neither jumps at the start nor stays crooked.
    /// </summary>
    static readonly Clip wiggle = new Clip("Wiggle", 0.7f)
        .Euler("", Ease.InOut, (0, Tilt(0)), (0.12f, Tilt(14)), (0.26f, Tilt(-12)), (0.4f, Tilt(9)), (0.54f, Tilt(-5)), (0.7f, Tilt(0)));

    /// <summary>
    /// The confetti starts inactive and carries its own sound, so activating that one object sets
    /// off both.
    /// </summary>
    public static SceneObject Build(CarShopView view) => Ui.Screen(view,
        Ui.Row(
            view.lockIcon = Ui.Glyph(Icon.Lock, 44).Coloured(Colours.Coin).Outlined(),
            Ui.Title().Into<Label>(label => view.NameLabel = label)).Spaced(4).Pinned(Anchor.Top, new(Top: 20)),
        Ui.IconButton("PreviousCarButton", Icon.ChevronLeft, () => view.OnCarSelectClick(-1), 64).Tall(88).Pinned(Anchor.Centre, new(Right: 2 * ArrowReach)),
        Ui.IconButton("NextCarButton", Icon.ChevronRight, () => view.OnCarSelectClick(1), 64).Tall(88).Pinned(Anchor.Centre, new(Left: 2 * ArrowReach)),
        view.PriceTag = Ui.PriceButton("BuyCarButton", Icon.Cart, "BuyButton", "", view.OnBuyClick).Coloured(Colours.Coin).Tall(72)
            .Into<Label>("Number", label => view.PriceLabel = label).Pinned(Anchor.BottomRight, new(Right: Ui.ScreenMargin, Bottom: HubParts.BottomBar + 8))
            .Arriving(Entrance.FromRight),
        Offers(view).Pinned(Anchor.Left, new(Left: Ui.ScreenMargin, Top: HubParts.TopBar, Bottom: HubParts.BottomBar)).Arriving(Entrance.FromLeft),
        HubParts.SideCard(232,
            Figure(UpgradeType.Engine, slider => view.EngineSlider = slider),
            Figure(UpgradeType.Brakes, slider => view.BrakesSlider = slider),
            Figure(UpgradeType.Tires, slider => view.TiresSlider = slider),
            Figure(UpgradeType.FuelTank, slider => view.FuelTankSlider = slider)).Arriving(Entrance.FromRight),
        view.Celebration = ConfettiShower.Build(CelebrationPieces, endless: false).With(new SoundSource(Sfx.Confetti) { PlaysByItself = true })
            .Inactive());

    /// <summary>
    /// The view gets the whole tile for the gift, photo and rating offers, but just the Button
    /// component for the video one.
    /// </summary>
    static SceneObject Offers(CarShopView view) => Ui.Column(
        view.GiftButton = Offer("GiftButton", view.OnGiftClick,
            Ui.Glyph(Icon.Gift, 38).With(view.GiftAnimation = new ClipPlayer(wiggle)),
            Ui.Text().Into<Label>(label => (view.GiftLabel, label.EvenDigits) = (label, true))).Coloured(Colours.Danger),
        Offer("WatchButton", view.OnEarnCoinClick, Ui.Glyph(Icon.Video, 38), Ui.Price(size: 19).Into<Label>(label => view.RewardAmountLabel = label))
            .Coloured(Colours.Blue).Into<Button>(button => view.WatchButton = button),
        view.PhotoButton = Offer("PhotoButton", view.OnPhotoClick, Ui.Glyph(Icon.Camera, 38), Ui.Text("GaragePhoto")),
        view.RateUsButton = Offer("RateUsButton", view.OnRateUsClick, Ui.Glyph(Icon.Star, 38).Coloured(Colours.Coin), Ui.Text("GarageRate"))).Spaced(8);

    static SceneObject Offer(string name, Action click, SceneObject picture, SceneObject caption) =>
        Ui.Tile(name, click, Ui.Column(picture, caption.FontSize(18)).Spaced(2)).Sized(112, 88);

    /// <summary>
    /// The enum member's name doubles as the text key, so renaming one changes the text that is
    /// looked up. The meter's 192 is the card's width of 232 less its padding of 20 at either side;
    /// change them together.
    /// </summary>
    static SceneObject Figure(UpgradeType type, Action<Slider> use) => Ui.Column(
        Ui.Row(Ui.Glyph(HubParts.IconOf(type), 24).Coloured(Colours.Nitro), Ui.Text(type.ToString()).FontSize(18).Aligned(TextAlign.Left).Growing())
            .Spaced(8).FullWidth(),
        Ui.Meter(Colours.Coin, 192, 18).Into(use)).Spaced(4);

    /// <summary>
    /// Turns about Z alone, so the picture rocks within the plane of the screen.
    /// </summary>
    static Vector3 Tilt(float degrees) => new(0, 0, degrees);
}
