using Vellorun.Game.App.Widgets;

namespace Vellorun.Content.Theme;

// Words and pictures. A key names a translation; without one the label is left for its view to fill.
public static partial class Ui
{
    /// <summary>For lettering straight over the scene.</summary>
    public static TextEdge Outline { get; } = new(Colours.Ink, Outline: 0.085f, Drop: 0.07f);

    /// <summary>For lettering on a card or a button.</summary>
    public static TextEdge Emboss { get; } = new(Colour.Hex(0x04102C).WithAlpha(0.35f), Drop: 0.07f);

    public static SceneObject Heading(string key = "") => Words(key, new Label { Font = Font.Display, Size = 44, Edge = Emboss });

    /// <summary>A screen's name, straight over the scene.</summary>
    public static SceneObject Title(string key = "") => Words(key, new Label { Font = Font.Display, Size = 56, Edge = Outline });

    /// <summary>One line.</summary>
    public static SceneObject Text(string key = "") => Words(key, new Label { Size = 24 });

    /// <summary>As many lines as it takes.</summary>
    public static SceneObject Paragraph(string key = "") => Words(key, new Label { Size = 24, Wraps = true }).Coloured(Colours.Mist);

    public static SceneObject Caption(string key = "") => Words(key, new Label { Size = 18 }).Coloured(Colours.Mist);

    public static SceneObject Number(string text = "0", float size = 32) =>
        Words("", new Label { Font = Font.Display, Size = size, Text = text }).Named("Number");

    public static SceneObject Glyph(Icon icon, float size = 32) =>
        Words("", new Label { Font = Font.Icons, Size = size, Text = icon.Glyph() }).Named("Icon").Sized(size);

    public static SceneObject Picture(Picture? picture, float width, float height) =>
        new SceneObject("Picture", new Image { Picture = picture, Density = Art.Density }).Sized(width, height);

    /// <summary>An icon on a shiny disc, as at the top of a dialog.</summary>
    public static SceneObject Badge(Icon icon, Colour colour) => Emblem(Art.Badge(icon, colour));

    public static SceneObject Emblem(Picture? picture = null) => Picture(picture, Art.BadgeSize, Art.BadgeSize).Named("Emblem");

    public static SceneObject Coin(float size = 36) => Picture(Art.Coin, size, size).Named("Coin");

    /// <summary>A coin and an amount.</summary>
    public static SceneObject Price(string amount = "0", float size = 32) =>
        Row(Coin(size * 1.15f), Number(amount, size).Coloured(Colours.Coin)).Named("Price").Spaced(size / 4);

    /// <summary>The player's balance, with anything that should follow it.</summary>
    public static SceneObject CoinPill(params IEnumerable<SceneObject> after) =>
        Pill([Coin(44), Number(size: 30).Growing(), .. after]).Named("CoinPill").Padded(new Edges(Left: 6, Right: after.Any() ? 6 : 24)).AtLeast(152);

    /// <summary>Three sockets. <paramref name="use"/> gets the gold stars in them, to switch on and off and to animate.</summary>
    /// <param name="arched">The middle one larger and higher, as a prize.</param>
    public static SceneObject Stars(float size, Action<SceneObject[]> use, bool arched = false)
    {
        SceneObject[] stars = [.. Enumerable.Range(1, 3).Select(place => new SceneObject($"Star{place}", new Image { Picture = Art.Star }))];
        use(stars);
        return Row(stars.Select((star, place) =>
        {
            var side = arched && place == 1 ? size * 1.3f : size;
            var socket = Picture(Art.EmptyStar, side, side).Named("Socket").Holding(star);
            return arched ? socket.Turned(0, 0, (1 - place) * 14).At(0, place == 1 ? 0 : -size * 0.16f, 0) : socket;
        })).Named("Stars").Spaced(0);
    }

    /// <summary>A small coloured label: "New", "x2".</summary>
    public static SceneObject Chip(Colour colour, string key = "") =>
        Row(Words(key, new Label { Font = Font.Display, Size = 18 }).Coloured(colour.Lettering())).Named("Chip")
            .Padded(Edges.Of(12, 0)).Tall(28).With(new Image { Radius = Image.Round, Colour = colour });

    /// <summary>A key of the keyboard: "W", "Space".</summary>
    public static SceneObject KeyCap(string key) =>
        Row(Words("", new Label { Size = 16, Text = key }).Coloured(Colours.Ink)).Named("KeyCap").Padded(new Edges(8, 0, 8, 4)).Tall(32).AtLeast(32).With(
            new Image { Radius = 8, Colour = Colours.Ink.WithAlpha(0.55f), Inset = -2 },
            new Image { Radius = 7, Colour = Colours.Mist.Shaded(0.15f) },
            new Image { Radius = 7, Colour = Colours.Paper, Inset = new(Bottom: 4) });

    /// <summary>Goes round while the player waits.</summary>
    public static SceneObject Spinner(float size = 48) => Picture(Art.Spinner, size, size).Named("Spinner").With(new Spinning(360));

    /// <summary>Slowly turning rays, to lay behind a prize.</summary>
    public static SceneObject Rays(float size, Colour colour) => Picture(Art.Rays, size, size).Named("Rays").Coloured(colour).With(new Spinning(14));

    static SceneObject Words(string key, Label label)
    {
        label.Colour = Colours.Paper;
        return key.Length == 0 ? new SceneObject("Label", label) : new SceneObject(key, label, new Translate { Key = key });
    }
}
