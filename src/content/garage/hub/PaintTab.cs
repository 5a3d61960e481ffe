using Vellorun.Game.Garage.Paint;

namespace Vellorun.Content.Garage.Hub;

/// <summary>The paint tab: twelve swatches, a hint, and under it a buy button while there is something to buy.</summary>
static class PaintTab
{
    const float SwatchSize = 42;

    // Two lines of the hint, which shrinks to fit them in a long language.
    const float HintHeight = 40;

    // The tile's width within its padding: wide enough for four digits and the mark that groups them.
    const float PriceWidth = 66;

    public static SceneObject Build(PaintShopView view)
    {
        view.ColorButtonPrefab = new Template("ColorButton", () => Swatch(new VehicleColorButton()));
        view.BuyButton = Ui.MainButton("BuyPaintButton", Icon.Cart, "", view.OnPaintClick, Ui.Coin(32)).Coloured(Colours.Coin).Tall(64).FullWidth()
            .FontSize(28).Into<Label>(label => view.BuyButtonText = label).Arriving();
        view.BuyButtonImage = view.BuyButton.Children.Single(part => part.Name == "Face").Get<Image>();
        // The button keeps its place while there is nothing to buy, so that the hint above it stays put.
        return Ui.Screen(view, HubParts.SideCard(HubParts.ShopWidth,
            HubParts.Heading("GaragePaintTab"),
            view.ColorList = HubParts.Shelves(4, grid => view.GridView = grid),
            Ui.Paragraph("PaintHint").FontSize(16).Tall(HintHeight),
            Ui.Stack(view.BuyButton).Tall(64)));
    }

    static SceneObject Swatch(VehicleColorButton button)
    {
        var shine = Ui.Shape(Colour.White.WithAlpha(0.5f), Image.Round).Into<Image>(image => image.GradientTo = Colour.White.WithAlpha(0));
        var swatch = Ui.Shape(Colour.White, Image.Round).Into<Image>(image => button.Color = image).With(Ui.Rim(Image.Round, 0.6f))
            .Sized(SwatchSize).Holding(shine.Sized(SwatchSize * 0.66f, SwatchSize * 0.45f).Pinned(Anchor.Top, 3));
        button.Tick = HubParts.Tick(20);
        button.PriceTag = Ui.Price(size: 15).Into<Label>(label => button.PriceText = label).As(price => button.PriceIcon = price.Children[0].Get<Image>());
        return Ui.Tile("ColorButton", null, Ui.Column(swatch, Ui.Stack(button.Tick, button.PriceTag).Sized(PriceWidth, 20)).Spaced(3).FullWidth())
            .Sized(82, 88).With(button).Highlightable(ring => button.Highlight = ring);
    }
}
