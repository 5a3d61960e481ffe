/*
 * Lays out everything drawn over the level and ties each control to the view that uses it. The
 * parts come in ready made; the methods here write labels, bars and click handlers into them, so
 * the screen must be built before those views need their controls. The stack is inset by the
 * dock's width, and the left menu, popups and notices are added after it. A generator form, when
 * given, takes the corner that otherwise shows the compass.
 */
using Vellorun.Game.Editor;
using Vellorun.Game.Editor.Editing;
using Vellorun.Game.Editor.Generator;
using Vellorun.Game.Editor.LELevelDataManager;
using Vellorun.Game.Editor.Menus;
using static Vellorun.Content.Editor.Menus.Tools;

namespace Vellorun.Content.Editor.Menus;

/// <summary>All that lies over the level: the dock, the figures at the top, the palette at the bottom, and the popups.</summary>
static class EditorScreen
{
    /// <summary>
    /// Sets the width of the current piece panel and also the space the palette leaves on its
    /// right, so the two don't overlap when it changes.
    /// </summary>
    const float PreviewWidth = 236;

    public static SceneObject Build(EditorParts parts, LevelGeneratorUIView? form) => new SceneObject("Interface", new Canvas()).Holding(
        Ui.Stack(
            Figures(parts.Input).Pinned(Anchor.TopLeft, 0),
            form is null ? Panel(Window(parts.Compass)).Padded(6).Pinned(Anchor.TopRight, 0) : GeneratorForm.Build(form).Pinned(Anchor.TopRight, 0),
            Ui.Column(KeyHints.Build(parts.Input), Categories(parts.Menu)).Spaced(8).Pinned(Anchor.Bottom, new(Right: PreviewWidth + Margin)),
            CurrentPiece(parts).Pinned(Anchor.BottomRight, 0),
            LoadProgress(parts.Progress).Pinned(Anchor.Centre, 0),
            Dialogs.Help(new())).Margined(new(DockWidth + Margin, Margin, Margin, Margin)),
        LeftMenu.Build(parts, form),
        Dialogs.Popups(),
        NoticeBoard.Build().Pinned(Anchor.TopLeft, new(Left: DockWidth + Margin, Top: 56)));

    /// <summary>
    /// The texts are what shows until the input view writes to the labels it is given here.
    /// </summary>
    static SceneObject Figures(InputView input) => Ui.Row(
        Figure(Icon.File, "Level : TestLevel", label => input.levelInfoText = label),
        Figure(Icon.Coins, "Coin Count: 0", label => input.CoinCountText = label),
        Figure(Icon.Rising, "Ramp: 0°", label => input.informationAngleText = label),
        Figure(Icon.Move, "Grid Snap : 0.01", label => input.gridSnapText = label)).Spaced(Gap);

    static SceneObject Figure(Icon icon, string text, Action<Label> use) =>
        Ui.Pill(Ui.Glyph(icon, 18).Coloured(Colours.Nitro), Words(text, 15).Into(use)).Spaced(Gap).Padded(Edges.Of(12, 0)).Tall(34);

    /// <summary>
    /// Starts inactive with an empty title and count. The same LoadProgress object is given to the
    /// store in the editor scene, so the store can reach this title, bar and count.
    /// </summary>
    static SceneObject LoadProgress(LoadProgress progress) => Panel(
        Ui.Row(Ui.Glyph(Icon.Folder, 22).Coloured(Colours.Nitro), Heading("", 20).Into<Label>(label => progress.Title = label)).Spaced(Gap),
        Ui.Meter(Colours.Nitro, 360, 18).Into<Slider>(bar => progress.Bar = bar),
        Words("", 14).Coloured(Colours.Mist).Into<Label>(label => progress.Count = label))
        .Named("LoadProgress").Padded(Edges.Of(18, 14)).With(progress).Inactive();

    /// <summary>
    /// The row carries a tag and its buttons are named after their enum values, so renaming a
    /// category also renames its button.
    /// </summary>
    static SceneObject Categories(LeftMenuView menu) => Panel(Ui.Row(
        Category(RoadCategories.AllRoads, Icon.All, "All", menu.FilterAllRoads),
        Category(RoadCategories.StraightRoads, Icon.Road, "Straight", menu.FilterStraightRoads),
        Category(RoadCategories.SpecialCurves, Icon.Curve, "Curves", menu.FilterSpecialCurves),
        Category(RoadCategories.LargeBridges, Icon.Bridge, "Bridge", menu.FilterLargeBridges),
        Category(RoadCategories.CableBridges, Icon.Cable, "Cable", menu.FilterCableBridges),
        Category(RoadCategories.DynamicObjects, Icon.Hammer, "Dynamic", menu.FilterDynamicObjects),
        Category(RoadCategories.UpSpirals, Icon.Rising, "Spiral up", menu.FilterSpiralUpRoads),
        Category(RoadCategories.DownSpirals, Icon.Falling, "Spiral down", menu.FilterSpiralDownRoads)).Spaced(4).Tagged(Palette.CategoriesTag)).Padded(8);

    static SceneObject Category(RoadCategories category, Icon icon, string text, Action click)
    {
        // Shows the category's place in the key order, found by counting those before it: with two
        // ahead of it the label reads 3. A category missing from that order would get one more
        // than its length.
        var key = Words($"{Palette.InKeyOrder.TakeWhile(earlier => earlier != category).Count() + 1}", 12).Pinned(Anchor.TopLeft, new(Left: 7, Top: 3));
        return Ui.SmallButton(category.ToString(), click, Ui.Column(Ui.Glyph(icon, 26), Words(text, 12), key).Spaced(0).Sized(76, 54))
            .Coloured(Colours.Paper).Into<ButtonLook>(look => look.ChosenColour = Colours.Danger);
    }

    /// <summary>
    /// The arrows reach the palette through a lambda, so parts.Input.Palette is read at the click
    /// and may be set after the screen is built.
    /// </summary>
    static SceneObject CurrentPiece(EditorParts parts)
    {
        // Made here rather than taken from parts: it needs the label set below, and With attaches
        // it to the panel.
        var info = new LevelInfoView();
        return Panel(
            Window(parts.Preview),
            Ui.Row(
                Ui.IconButton("StraightButton", Icon.Road, parts.Input.InstantiateStraightRoad, 34).Coloured(Colours.Go),
                Ui.IconButton("PreviousPieceButton", Icon.Minus, () => parts.Input.Palette.Step(-1), 34),
                Heading("", 20).Growing().Into<Label>(label => info.InfoText = label),
                Ui.IconButton("NextPieceButton", Icon.Plus, () => parts.Input.Palette.Step(1), 34)).Spaced(Gap).FullWidth()).Wide(PreviewWidth).With(info);
    }
}
