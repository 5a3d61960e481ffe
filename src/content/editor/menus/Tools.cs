namespace Vellorun.Content.Editor.Menus;

/// <summary>The theme's parts, at the smaller size of a tool. The makers' tools are in English only.</summary>
static class Tools
{
    public const float Gap = 6;
    public const float Margin = 12;
    public const float DockWidth = 264;

    const float Radius = 16;

    public static SceneObject Words(string text, float size = 16) => Ui.Text().Saying(text).FontSize(size);

    public static SceneObject Heading(string text, float size = 26) => Ui.Heading().Saying(text).FontSize(size);

    public static SceneObject Button(string name, Icon icon, string text, Action click) => Button(name, icon, Words(text, 15), click).Tall(36);

    /// <summary>The one that is wanted most often.</summary>
    public static SceneObject MainButton(string name, Icon icon, string text, Action click) =>
        Ui.SmallButton(name, click, Ui.Row(Ui.Glyph(icon, 26), Heading(text, 22)).Spaced(8)).Coloured(Colours.Go).Tall(48).Growing();

    /// <summary>A button that stays lit while what it switched is on.</summary>
    public static SceneObject Switch(string name, Icon icon, string text, Action click) =>
        Button(name, icon, text, click).Into<Button>(button => button.Clicked += () => button.IsChosen = !button.IsChosen);

    /// <summary>Buttons of equal width, side by side.</summary>
    public static SceneObject Pair(SceneObject left, SceneObject right) => Ui.Stack(
        left.Placed(pane => (pane.Region, pane.Margin) = (new(0, 0, 0.5f, 1), new(Right: Gap / 2))),
        right.Placed(pane => (pane.Region, pane.Margin) = (new(0.5f, 0, 1, 1), new(Left: Gap / 2)))).Tall(36);

    public static SceneObject Section(string title, params IEnumerable<SceneObject> rows) =>
        Ui.Column([Words(title, 13).Coloured(Colours.Mist).Towards(Anchor.Left).Margined(new(Left: 4)), .. rows]).Spaced(Gap).FullWidth();

    /// <summary>A small card that floats over the level.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject> parts) => Ui.Column(parts).Named("Panel").Spaced(Gap).Padded(10).Blocking()
        .With(Ui.Shadow(Radius), new Image { Radius = Radius, Colour = Colours.Panel }, Ui.Rim(Radius, 0.2f));

    /// <summary>What a camera of its own sees.</summary>
    public static SceneObject Window(Picture picture) =>
        Ui.Shape(Colours.Ink, 10).Sized(picture.Width / 2 + 8, picture.Height / 2 + 8).Holding(Ui.Picture(picture, picture.Width / 2, picture.Height / 2));

    static SceneObject Button(string name, Icon icon, SceneObject words, Action click) =>
        Ui.SmallButton(name, click, Ui.Row(Ui.Glyph(icon, 18), words).Spaced(Gap).Gathered(0).Padded(Edges.Of(8, 0)).FullWidth()).FullWidth();
}
