/*
 * Lays out the tab's two alternatives, an empty state and a card of offers, and hands their parts
 * to the views.
 */
using Vellorun.Game.App.Widgets;
using Vellorun.Game.Garage.Upgrades;

namespace Vellorun.Content.Garage.Hub;

/// <summary>The upgrade tab: a word that the car is fully tuned or, where upgrades are on sale, a button for each.</summary>
static class UpgradeTab
{
    /// <summary>
    /// One offer is built for each value of UpgradeType. The card starts hidden, and nothing here
    /// shows it.
    /// </summary>
    public static SceneObject Build(UpgradeShopView view) => Ui.Screen(view,
        view.EmptyState = HubParts.EmptyState(Icon.Wrench, "TunedTitle", "TunedDescription"),
        view.Offers = HubParts.SideCard(304, Enum.GetValues<UpgradeType>().Select(type => Offer(type, new UpgradeButtonView()))).Inactive());

    /// <summary>
    /// The enum value's name goes into both the button's name and its title, so renaming a value
    /// changes both. The coin is found as the price's first child and must stay first.
    /// </summary>
    static SceneObject Offer(UpgradeType type, UpgradeButtonView view) => Ui.Tile($"Upgrade{type}Button", view.OnUpgradeClick, Ui.Row(
            Ui.Picture(null, 64, 64).Into<Image>(image => view.Picture = image),
            Ui.Column(
                Ui.Text(type.ToString()).FontSize(18).Into<Translate>(title => view.Title = title),
                Ui.Meter(Colours.Go, 168, 16).Into<Slider>(bar => (view.LevelBar, bar.Max) = (bar, VehicleStateVo.TopUpgradeLevel)),
                Ui.Price(size: 18).Into<Label>(label => view.PriceLabel = label).As(price => view.CoinIcon = price.Children[0])).Spaced(2)).Spaced(8))
        .Tall(88).FullWidth().With(view).Into<Button>(button => view.Button = button);
}
