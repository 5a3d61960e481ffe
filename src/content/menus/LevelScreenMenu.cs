using Vellorun.Content.Menus.Route;
using Vellorun.Game.Menus.LevelSelect;
using Vellorun.Game.Menus.RouteMap;

namespace Vellorun.Content.Menus;

/// <summary>The level screen over the route map: the way back, the row of page dots, and the selected level's numbers with the way in.</summary>
static class LevelScreenMenu
{
    const int PageButtons = 9;
    const float DotSize = 44;

    public static void Register(AssetCatalogue catalogue) =>
        catalogue.Loose.AddTemplate<LevelScreenView>("GUI/LevelScreen", view => Ui.Screen(view,
            Ui.BackButton(view.OnGarageClick, "GarageButton"),
            Ui.Column(Pages(), Bar(view)).Spaced(8).Pinned(Anchor.Bottom, new(Bottom: Ui.ScreenMargin)).Arriving(Entrance.FromBottom)));

    static SceneObject Bar(LevelScreenView view) => Ui.Row(
            Ui.Row(Ui.Glyph(Icon.Flag, 36).Coloured(Colours.Coin), Ui.Heading().FontSize(36).Into<Label>(label => view.LevelLabel = label)).Spaced(10)
                .AtLeast(210, 0),
            Ui.Divider().Wide(2).Tall(64),
            Figure(Ui.Glyph(Icon.Trophy, 22).Coloured(Colours.Coin), "LevelBestTime", label => view.BestTimeLabel = label),
            Figure(Ui.Glyph(Icon.Clock, 22).Coloured(Colours.Nitro), "LevelYourTime", label => view.YourTimeLabel = label),
            Figure(Ui.Coin(24), "LevelCoins", label => view.CoinCountLabel = label),
            Figure(Ui.Glyph(Icon.Star, 22).Coloured(Colours.Coin), "LevelPerfectBonus", label => view.BonusCountLabel = label),
            Figure(Ui.Glyph(Icon.Checkpoint, 22).Coloured(Colours.Go), "LevelFinishReward", label => view.SuccessCountLabel = label),
            Ui.MainButton("PlayButton", Icon.Play, "Play", view.OnNextClick).Sized(232, 80))
        .Spaced(20).Padded(new Edges(28, 14, 14, 14)).Blocking().With(
            WholeShadow(Ui.Shadow(28, softness: 22, drop: 10)),
            new Image { Radius = 28, Colour = Colours.Ink.WithAlpha(0.9f) },
            Ui.Rim(28, 0.2f));

    // The bar lets the map through, so its shadow must lie whole beneath it: the edges of a hollow one would show as a band.
    static Image WholeShadow(Image shadow)
    {
        shadow.IsHollow = false;
        return shadow;
    }

    // The number's object is the figure's group, which can be hidden as a whole.
    static SceneObject Figure(SceneObject icon, string key, Action<Label> use) => Ui.Column(
            Ui.Row(icon, Ui.Caption(key)).Spaced(6),
            Ui.Number(size: 28).Into<Label>(label =>
            {
                label.EvenDigits = true;
                use(label);
            }))
        .Spaced(2).Named(key);

    static SceneObject Pages() => Ui.Pill(Enumerable.Range(0, PageButtons).Select(Page)).Spaced(6).Padded(Edges.Of(16, 0)).Tall(56)
        .With(new NavigatorButtonGroupView()).Named("PageButtons");

    static SceneObject Page(int index)
    {
        var view = new MapNavigationButtonView { normalImage = RouteMapArt.Dot, selectedImage = RouteMapArt.SelectedDot, pagingFactor = index };
        return new SceneObject($"Page{index + 1}Button", view, new Image { Picture = RouteMapArt.Dot }, new Button { Clicked = view.OnClick })
            .Sized(DotSize);
    }
}
