using System.Globalization;
using Vellorun.Content.Screens;
using Vellorun.Game.Services.LocalAds;

namespace Vellorun.Content.Menus;

/// <summary>
/// What the stand-in ad networks show: over the whole window, a reel of the game's own art that pays out when it has run
/// and a poster that closes at a click; along its bottom edge, a banner that leaves the game going.
/// </summary>
static class AdReels
{
    /// <summary>Over every screen and popup, below the error panel.</summary>
    const int AdOrder = 900;

    const float SlideSeconds = 1.7f;

    // A phone's standard banner, twice over.
    const int BannerWidth = 640, BannerHeight = 100;

    static readonly string[] slogans = ["AdSloganSky", "AdSloganCars", "AdSloganRoads"];

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Loose.AddTemplate(LocalAd.TemplateFolder + AdFormat.Reel, () => Build(new AdPlayer { IsReel = true }));
        catalogue.Loose.AddTemplate(LocalAd.TemplateFolder + AdFormat.Poster, () => Build(new AdPlayer()));
        catalogue.Loose.AddTemplate(LocalAd.TemplateFolder + AdFormat.Banner, Banner);
    }

    // Nothing in it takes the pointer, so that what lies under it can still be pressed.
    static SceneObject Banner()
    {
        var slides = slogans.Select(key => Ui.Text(key).FontSize(26).Arriving(Entrance.FromBottom).Inactive()).ToArray();
        var strip = Ui.Row(
                Ui.Picture(Logo.Picture, 160, 72),
                Ui.Stack(slides).Tall(40).Growing().With(new Slideshow(slides)),
                Ui.Chip(Colours.Coin, "AdTag"))
            .Spaced(16).Padded(Edges.Of(16, 0)).Sized(BannerWidth, BannerHeight)
            .With(new Image { Radius = 18, Colour = SkyBackdrop.Zenith, GradientTo = SkyBackdrop.Horizon }, Ui.Rim(18, 0.4f))
            .Pinned(Anchor.Bottom, new(Bottom: 8));
        return new SceneObject("Banner", new Canvas { Order = AdOrder }, new Group { TakesPointer = false }).Holding(strip);
    }

    static SceneObject Build(AdPlayer player)
    {
        var slides = slogans.Select(key => Ui.Title(key).Arriving(Entrance.FromBottom).Inactive()).ToArray();
        var backdrop = SkyBackdrop.Build().With(new Button { Clicked = player.OnAdClick });

        return new SceneObject("Ad", new Canvas { Order = AdOrder }, player).Holding(
            backdrop,
            Ui.Column(Ui.Picture(Logo.Picture, 640, 288).Arriving(), Ui.Stack(slides).Tall(72).FullWidth().With(new Slideshow(slides)))
                .Spaced(8).FullWidth(),
            Ui.Chip(Colours.Coin, "AdTag").Pinned(Anchor.TopLeft),
            player.IsReel ? RewardCountdown(player) : Ui.Pill(Ui.Glyph(Icon.Hand, 28).Coloured(Colours.Nitro), Ui.Text("AdClickToContinue"))
                .Pinned(Anchor.Bottom, 40).With(new Group { TakesPointer = false }),
            Ui.CloseButton(player.OnCloseClick).Pinned(Anchor.TopRight, Ui.ScreenMargin));
    }

    static SceneObject RewardCountdown(AdPlayer player) => Ui.Pill(
            Ui.Glyph(Icon.Gift, 28).Coloured(Colours.Coin),
            Ui.Text("AdRewardIn").Coloured(Colours.Mist),
            Ui.Number(size: 30).Into<Label>(label => label.Owner.Add(new SecondsLeft(player, label))))
        .Pinned(Anchor.Bottom, 40);

    /// <summary>Shows one slogan after another.</summary>
    sealed class Slideshow(SceneObject[] slides) : Component
    {
        int shown = -1;

        protected override void OnFrame()
        {
            var next = (int)(Clock.RealTime / SlideSeconds) % slides.Length;
            if (next == shown)
                return;
            shown = next;
            foreach (var (place, slide) in slides.Index())
                slide.Active = place == next;
        }
    }

    sealed class SecondsLeft(AdPlayer player, Label label) : Component
    {
        protected override void OnFrame() => label.Text = MathF.Ceiling(player.SecondsLeft).ToString(CultureInfo.InvariantCulture);
    }
}
