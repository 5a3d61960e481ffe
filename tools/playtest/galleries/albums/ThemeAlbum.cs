/*
 * Builds a sheet of interface parts by hand and photographs it over a running game. Sampler lays
 * out the backdrop and the top bar and sets two halves side by side: Widgets for settings and
 * small parts, Buttons for everything to press. A part that has several states appears in more
 * than one of them, so a change to the theme can be judged from a single picture.
 */
using Vellorun.Content.Screens;
using Vellorun.Content.Theme;

namespace Vellorun.Playtest.Galleries.Albums;

/// <summary>The theme's parts on one sheet, for whoever builds a screen or changes their looks.</summary>
sealed class ThemeAlbum : IAlbum
{
    public void Fill(Gallery gallery)
    {
        var game = gallery.Start();
        // The sheet goes on the permanent stage rather than into a screen of the game. It must be
        // there before the next step, which looks for the field on it.
        Stage.Permanent.Add(Sampler());
        // The click gives the field the focus, so the text typed next goes into it and the picture
        // shows it filled.
        game.ClickWhenReady("Field");
        game.Type("Sky road 12");
        gallery.Shoot("Parts", afterSeconds: 0.3f);
    }

    static SceneObject Sampler() =>
        Ui.Screen(new Canvas { Order = 100 },
            SkyBackdrop.Build(),
            Ui.BackButton(null),
            Ui.Title("Garage").Pinned(Anchor.Top),
            Ui.CoinPill(Ui.IconButton("More", Icon.Plus, null, 44).Coloured(Colours.Go)).Saying("12,500").Pinned(Anchor.TopRight),
            Ui.Row(Widgets(), Buttons()).Spaced(40).At(0, -40, 0));

    /// <summary>
    /// Values are set straight on the controls through Into: one tab of two is chosen, one toggle
    /// of two is on, and the slider and the meter stand at 0.6 and 0.4, so that filled and empty
    /// portions both show.
    /// </summary>
    static SceneObject Widgets() =>
        Ui.Card(
            Ui.Row(
                Ui.Tab("Tab", Icon.Settings, "Settings", null).Into<Button>(tab => tab.IsChosen = true),
                Ui.Tab("Tab", Icon.Car, "Garage", null)),
            Ui.Setting(Icon.Volume, "Level", Ui.Slider("Slider", null).Into<Slider>(slider => slider.Value = 0.6f)),
            Ui.Setting(Icon.Music, "Play", Ui.Toggle("Off", null), Ui.Toggle("On", null).Into<Toggle>(toggle => toggle.IsOn = true)),
            Ui.Setting(Icon.Edit, "Level", Ui.Field("Field")),
            Ui.Row(Ui.KeyCap("W"), Ui.KeyCap("Space"), Ui.Chip(Colours.Coin).Saying("x2"), Ui.Meter(Colours.Go).Into<Slider>(bar => bar.Value = 0.4f)),
            Ui.Paragraph("SaveFailedDescription").FontSize(20),
            Ui.CloseButton(null)).Wide(600);

    /// <summary>
    /// The third star is switched off and the dear price button cannot be pressed, so these states
    /// stand beside the ordinary ones.
    /// </summary>
    static SceneObject Buttons() =>
        Ui.Column(
            Ui.Stars(88, stars => stars[2].Active = false, arched: true),
            Ui.MainButton("Main", Icon.Play, "Play", null),
            Ui.Row(Ui.Button("Plain", Icon.Restart, "Retry", null), Ui.QuietButton("Quiet", Icon.Close, "CancelButton", null)),
            Ui.Row(
                Ui.PriceButton("Price", Icon.None, "", "4,000", null),
                Ui.PriceButton("Dear", Icon.Lock, "", "60,000", null).Into<Button>(button => button.Interactable = false)),
            Ui.Row(
                Ui.IconButton("Icon", Icon.Camera, null),
                Ui.IconButton("Icon", Icon.Gift, null).Coloured(Colours.Coin),
                Ui.Tile("Tile", null, Ui.Glyph(Icon.Paint, 48), Ui.Price("500", 22)).Sized(112),
                Ui.Pill(Ui.Glyph(Icon.Timer), Ui.Number("01:23.50"))));
}
