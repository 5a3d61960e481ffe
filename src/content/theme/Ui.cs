namespace Vellorun.Content.Theme;

/// <summary>The parts that every screen is made of, on a grid of 8 units. This file has those that hold others.</summary>
public static partial class Ui
{
    public const float ScreenMargin = 24;
    public const float Gap = 16;

    const float CardRadius = 32;
    const float CardLip = 8;
    const float DialogWidth = 560;

    /// <summary>A whole screen, through which the scene shows. Pin its parts to its edges.</summary>
    public static SceneObject Screen(Component view, params IEnumerable<SceneObject> parts) =>
        new SceneObject(view.GetType().Name, view).Holding(parts);

    /// <summary>A screen or panel that darkens and shields what is behind it. Its parts pop in.</summary>
    public static SceneObject Dimmed(Component view, params IEnumerable<SceneObject> parts) =>
        Screen(view, [Shape(Colours.Dim).Named("Dim").Arriving(Entrance.Fade), .. parts.Select(PoppingIn)]).Blocking();

    /// <summary>Parts laid over each other, in all the room that there is unless it is given a size.</summary>
    public static SceneObject Stack(params IEnumerable<SceneObject> parts) => new SceneObject("Stack").Holding(parts);

    public static SceneObject Row(params IEnumerable<SceneObject> parts) => new SceneObject("Row", new RowLayout { Spacing = Gap }).Holding(parts);

    public static SceneObject Column(params IEnumerable<SceneObject> parts) =>
        new SceneObject("Column", new ColumnLayout { Spacing = Gap }).Holding(parts);

    public static SceneObject Grid(int columns, Vector2 cell, params IEnumerable<SceneObject> parts) =>
        new SceneObject("Grid", new GridLayout { Columns = columns, CellSize = cell, Spacing = Gap }).Holding(parts);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static SceneObject Spring() => new SceneObject("Spring").Growing();

    /// <summary>A column of parts on a rounded card.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> parts) =>
        Column(parts).Named("Card").Padded(new Edges(32, 32, 32, 32 + CardLip)).Blocking().With(
            Shadow(CardRadius, softness: 28, drop: 14),
            new Image { Radius = CardRadius, Colour = Colours.Ink.Darker(0.15f), IsHollow = true },
            new Image { Radius = CardRadius, Colour = Colours.Panel.Blend(Colours.Slate, 0.4f), GradientTo = Colours.Panel, Inset = new(Bottom: CardLip) },
            Rim(CardRadius, 0.2f, new(Bottom: CardLip)));

    /// <summary>A card with an emblem that rides on its top edge.</summary>
    public static SceneObject Dialog(SceneObject emblem, params IEnumerable<SceneObject> parts) =>
        Card([emblem.Pinned(Anchor.Top, new(Top: -Art.BadgeSize / 2f)), .. parts])
            .Padded(new Edges(40, Art.BadgeSize / 2f + 8, 40, 32 + CardLip)).Wide(DialogWidth).Margined(new(Top: Art.BadgeSize / 2f));

    /// <summary>The buttons at the foot of a dialog, all as tall as the main one; several share its width.</summary>
    public static SceneObject Answers(params SceneObject[] buttons) =>
        Row(buttons.Select(button => (buttons.Length > 1 ? button.Growing() : button).Tall(MainButtonHeight)))
            .Named("Answers").FullWidth().Margined(new(Top: 8));

    /// <summary>A sunken row inside a card, for a figure or a setting.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> parts) =>
        Row(parts).Named("Well").Padded(Edges.Of(24, 12)).With(new Image { Radius = 20, Colour = Colours.Ink.WithAlpha(0.8f) });

    /// <summary>A dark capsule that keeps a short row readable over the scene.</summary>
    public static SceneObject Pill(params IEnumerable<SceneObject> parts) =>
        Row(parts).Named("Pill").Spaced(8).Padded(Edges.Of(20, 0)).Tall(56)
            .With(new Image { Radius = Image.Round, Colour = Colours.Ink.WithAlpha(0.86f) }, Rim(Image.Round, 0.18f));

    /// <summary>A name at the left and whatever goes with it at the right.</summary>
    public static SceneObject Setting(Icon icon, string key, params IEnumerable<SceneObject> parts) =>
        Well([Glyph(icon).Coloured(Colours.Nitro), Text(key).Aligned(TextAlign.Left).Growing(), .. parts]).FullWidth().AtLeast(0, 64);

    /// <summary>A window onto a column, row or grid that may be longer than it. Give it a size, or let it grow.</summary>
    public static SceneObject Scroll(SceneObject content, bool horizontal = false)
    {
        var thumb = Shape(Colours.Mist.WithAlpha(0.5f), Image.Round).Named("Thumb").Inactive();
        thumb = horizontal ? thumb.Tall(6).Towards(Anchor.Bottom) : thumb.Wide(6).Towards(Anchor.Right);
        return new SceneObject("Scroll", new ScrollView { IsHorizontal = horizontal, Thumb = Pane.Of(thumb) }).Holding(content, thumb);
    }

    public static SceneObject Shape(Colour colour, float radius = 0) => new("Shape", new Image { Colour = colour, Radius = radius });

    public static SceneObject Divider() => Shape(Colours.Mist.WithAlpha(0.16f)).Named("Divider").Tall(2);

    /// <summary>A soft shadow, to be added before the image that casts it.</summary>
    public static Image Shadow(float radius, float softness = 10, float drop = 5) => new()
    {
        Radius = radius + softness / 2,
        Softness = softness,
        Colour = Colour.Hex(0x050B1C).WithAlpha(0.4f),
        Inset = new(Top: drop, Bottom: -drop),
        IsHollow = true,
    };

    /// <summary>Light that catches the upper edge of a rounded shape.</summary>
    public static Image Rim(float radius, float strength, Edges inset = default) => new()
    {
        Radius = radius,
        Border = 2,
        Colour = Colour.White.WithAlpha(strength),
        GradientTo = Colour.White.WithAlpha(strength / 8),
        Inset = inset,
    };

    static SceneObject PoppingIn(SceneObject part) => part.Find<Arrival>() is null ? part.Arriving() : part;
}
