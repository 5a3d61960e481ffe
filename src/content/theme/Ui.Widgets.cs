namespace Vellorun.Content.Theme;

// What the player works. Each has a name, by which tests and tools find it. Change a button's face with Coloured.
public static partial class Ui
{
    const float ButtonRadius = 20;
    const float ButtonLip = 7;
    const float MainButtonHeight = 80;

    /// <summary>The one obvious action of a screen.</summary>
    public static SceneObject MainButton(string name, Icon icon, string key, Action? click, params IEnumerable<SceneObject> after) =>
        Worded(name, icon, key, click, Colours.Go, fontSize: 32, after).Tall(MainButtonHeight).AtLeast(224);

    public static SceneObject Button(string name, Icon icon, string key, Action? click, params IEnumerable<SceneObject> after) =>
        Worded(name, icon, key, click, Colours.Blue, fontSize: 24, after).Tall(64).AtLeast(144);

    /// <summary>For the way out: cancel, later, no thanks.</summary>
    public static SceneObject QuietButton(string name, Icon icon, string key, Action? click) => Button(name, icon, key, click).Coloured(Colours.Slate);

    /// <summary>A main button whose label is an amount of coins; <paramref name="key"/> may name what they buy.</summary>
    public static SceneObject PriceButton(string name, Icon icon, string key, string amount, Action? click)
    {
        var price = Number(amount, 32);
        var button = MainButton(name, icon, key, click, Row(Coin(), price).Spaced(6));
        button.Get<ButtonLook>().Lettering.Add(price.Get<Label>());
        if (key.Length == 0)
            button.Into<Label>(unused => unused.Owner.DestroyNow());
        return button;
    }

    public static SceneObject IconButton(string name, Icon icon, Action? click, float size = 72) =>
        Lettered(Tile(name, click, Math.Min(ButtonRadius, size * 0.3f), Math.Min(ButtonLip, size * 0.1f), Glyph(icon, size * 0.54f)))
            .Coloured(Colours.Blue).Sized(size);

    /// <summary>The cross on a card's top right corner.</summary>
    public static SceneObject CloseButton(Action? click, string name = "CloseButton") =>
        IconButton(name, Icon.Close, click, 56).Coloured(Colours.Danger).Pinned(Anchor.TopRight, -16);

    /// <summary>The arrow in a screen's top left corner.</summary>
    public static SceneObject BackButton(Action? click, string name = "BackButton") =>
        IconButton(name, Icon.Back, click).Pinned(Anchor.TopLeft).Arriving(Entrance.FromLeft);

    /// <summary>One of a row of tabs. The open one has <see cref="Engine.Ui.Widgets.Button.IsChosen"/> set.</summary>
    public static SceneObject Tab(string name, Icon icon, string key, Action? click) =>
        Worded(name, icon, key, click, Colours.Slate, fontSize: 22, []).Tall(60);

    /// <summary>A button with anything on its face, as a column: an item of a shop, a choice among several.</summary>
    public static SceneObject Tile(string name, Action? click, params IEnumerable<SceneObject> parts) =>
        Tile(name, click, ButtonRadius, ButtonLip, Column(parts).Spaced(8).Padded(8));

    /// <summary>A shallow button for the dense menus of the makers' tools.</summary>
    public static SceneObject SmallButton(string name, Action? click, SceneObject content) => Lettered(Tile(name, click, 10, 3, content));

    public static SceneObject Toggle(string name, Action<bool>? changed)
    {
        var knob = Knob(32).Margined(4);
        var track = new Image { Radius = Image.Round, Colour = Colours.Ink };
        return new SceneObject(name, new Toggle { Changed = changed }, track, Outlining(Image.Round), new ToggleLook(track, Pane.Of(knob)))
            .Sized(80, 40).Holding(knob);
    }

    public static SceneObject Slider(string name, Action<float>? changed)
    {
        var (bar, knob) = (Bar(Colours.Nitro), Knob(32));
        var track = Track(bar).Tall(16).Margined(Edges.Of(8, 0));
        return new SceneObject(name, new Slider { Changed = changed, Bar = bar, Knob = Pane.Of(knob) }).Sized(256, 40).Holding(track, knob);
    }

    /// <summary>A gauge, worked through its <see cref="Engine.Ui.Widgets.Slider"/>; the pointer passes through it.</summary>
    public static SceneObject Meter(Colour colour, float width = 256, float height = 20)
    {
        var bar = Bar(colour);
        return Track(bar).Named("Meter").With(new Slider { Interactable = false, Bar = bar }, new Group { TakesPointer = false }).Sized(width, height);
    }

    /// <param name="hintKey">What it says while it is empty.</param>
    public static SceneObject Field(string name, string hintKey = "", Action<string>? changed = null)
    {
        var caret = Shape(Colours.Nitro).Named("Caret").Sized(2, 26).Towards(Anchor.Left).Inactive();
        var highlight = Shape(Colours.Blue.WithAlpha(0.45f), 4).Named("Highlight").Sized(0, 30).Towards(Anchor.Left).Inactive();
        var (text, hint) = (Line("").Holding(highlight, caret), Line(hintKey).Coloured(Colours.Disabled));
        var rim = Outlining(14);
        var field = new InputField { Label = text.Get<Label>(), Placeholder = hint, Caret = caret, Highlight = highlight, Changed = changed };
        return new SceneObject(name, field, new Image { Radius = 14, Colour = Colours.Ink }, rim, new FieldLook(rim)).Sized(256, 48).Holding(text, hint);

        static SceneObject Line(string key) => Text(key).FontSize(22).Aligned(TextAlign.Left).FullWidth().Margined(Edges.Of(16, 0));
    }

    static SceneObject Worded(string name, Icon icon, string key, Action? click, Colour colour, float fontSize, IEnumerable<SceneObject> after)
    {
        var row = Row(Words(key, new Label { Font = Font.Display, Size = fontSize })).Spaced(fontSize * 0.35f).Padded(Edges.Of(fontSize * 0.8f, 0));
        if (icon != Icon.None)
            row.Holding(Glyph(icon, fontSize * 1.25f)).Children[^1].SiblingIndex = 0;
        var button = Lettered(Tile(name, click, ButtonRadius, ButtonLip, row)).Coloured(colour);
        row.Holding(after);
        return button;
    }

    static SceneObject Tile(string name, Action? click, float radius, float depth, SceneObject content)
    {
        var (lip, face) = (new Image { Radius = radius }, new Image { Radius = radius });
        var top = Column(content).Named("Face").With(face, Rim(radius, 0.4f)).Growing().FullHeight().Margined(new(Bottom: depth));
        var look = new ButtonLook(lip, face, depth) { Colour = Colours.Slate };
        return new SceneObject(name, new Button { Clicked = click }, new RowLayout(), Shadow(radius, depth + 1, depth * 0.6f), lip, look).Holding(top);
    }

    static SceneObject Lettered(SceneObject button) => button.Into<ButtonLook>(look => look.Lettering.AddRange(button.AllBelow<Label>()));

    static SceneObject Knob(float size) => new SceneObject("Knob",
        Shadow(Image.Round, softness: 4, drop: 2),
        new Image { Radius = Image.Round, Colour = Colour.White, GradientTo = Colours.Mist.Lighter(0.4f) }).Sized(size).Towards(Anchor.Left);

    static Image Bar(Colour colour) => new() { Radius = Image.Round, Colour = colour.Lighter(0.25f), GradientTo = colour.Shaded(0.08f), Inset = 3 };

    static SceneObject Track(Image bar) => Shape(Colours.Ink.Darker(0.25f), Image.Round).Named("Track").With(Outlining(Image.Round), bar);

    static Image Outlining(float radius) => new() { Radius = radius, Border = 2, Colour = Colours.Mist.WithAlpha(0.18f) };
}
