/*
 * Builds both pages of the tab together, with the page of designs hidden at first. Build stores
 * the pages, lists and buttons in the view, along with two templates whose factories call Part and
 * Design for a fresh tile and its button component. The tiles are made with empty pictures, and
 * their image components are handed to the button to be filled in later.
 */
using Vellorun.Content.Cars.Looks;
using Vellorun.Game.App.Utilities;
using Vellorun.Game.App.Widgets;
using Vellorun.Game.Garage.Vinyls;

namespace Vellorun.Content.Garage.Hub;

/// <summary>The vinyl tab's two pages: the parts of the car, and the designs.</summary>
static class VinylTab
{
    /// <summary>The same for every part, so that the pictures and the names stand in two straight columns.</summary>
    const float PartNameWidth = 200;

    /// <summary>
    /// The back button only runs backToParts; nothing here swaps the pages, so the caller must
    /// supply an action that does.
    /// </summary>
    public static SceneObject Build(VinylShopView view, Action backToParts)
    {
        view.VinylList = VinylDesigns.All;
        view.VinylItem = new Template("VinylButton", () => Design(new VehicleVinylButton()));
        view.VinylCategoryItem = new Template("VinylCategoryButton", () => Part(new VinylCategoryButton()));
        view.CatergoryListView = Ui.Column().Spaced(6).FullWidth();
        view.CategoryContainer = HubParts.SideCard(HubParts.ShopWidth, HubParts.Heading("VinylChoosePart"), view.CatergoryListView).Spaced(6);

        var price = Amounts.Of(VinylShopMediator.DecalPrice);
        view.VinylContainer = HubParts.SideCard(HubParts.ShopWidth,
            Ui.Row(
                Ui.IconButton("VinylBackButton", Icon.Back, backToParts, 44),
                HubParts.Heading("GarageVinylTab").FontSize(26).Growing().Into<Translate>(title => view.CategoryTitle = title)).Spaced(8).FullWidth(),
            HubParts.Shelves(3, grid => view.GridView = grid),
            Ui.PriceButton("BuyVinylButton", Icon.Cart, "BuyButton", price, view.OnBuyClick).Coloured(Colours.Coin).Tall(64).FullWidth()
                .Into<Button>(button => view.BuyButton = button)).Inactive();
        return Ui.Screen(view, view.CategoryContainer, view.VinylContainer);
    }

    /// <summary>
    /// The picture's 72 by 36 is the size at which PartDiagram paints.
    /// </summary>
    static SceneObject Part(VinylCategoryButton button) => Ui.Tile("VinylCategoryButton", null, Ui.Row(
            Ui.Picture(null, 72, 36).Into<Image>(image => button.Diagram = image),
            Ui.Text("GarageVinylTab").FontSize(20).Aligned(TextAlign.Left).Wide(PartNameWidth).Into<Translate>(caption => button.Caption = caption),
            // The part's code stays on the button, unseen: a player reads only its name.
            Ui.Caption().Named("Text").Into<Label>(label => button.Text = label).Inactive())
        .Spaced(8).FullWidth().Padded(new(Right: 6))).Tall(56).FullWidth().With(button);

    /// <summary>
    /// The tick is pinned to the tile's corner, apart from the picture, and starts hidden. The one
    /// expression both stores it in the button and puts it in the tile.
    /// </summary>
    static SceneObject Design(VehicleVinylButton button) =>
        Ui.Tile("VinylButton", null, Ui.Picture(null, 75, 50).Into<Image>(image => button.VinylSprite = image)).Sized(112, 64).With(button)
            .Holding(button.Tick = HubParts.Tick().Pinned(Anchor.TopRight, -3).Inactive()).Highlightable(ring => button.Highlight = ring);
}
