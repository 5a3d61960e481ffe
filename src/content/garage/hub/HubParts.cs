using Vellorun.Game.App.Widgets;

namespace Vellorun.Content.Garage.Hub;

/// <summary>What the hub's tabs have in common.</summary>
static class HubParts
{
    /// <summary>The room that the hub's own bars take, above and below the tabs' content.</summary>
    public const float TopBar = 104, BottomBar = 128;

    public const float ShopWidth = 392;
    public const float TileGap = 8;

    public static Icon IconOf(UpgradeType type) => type switch
    {
        UpgradeType.Engine => Icon.Engine,
        UpgradeType.Brakes => Icon.Brakes,
        UpgradeType.Tires => Icon.Tyre,
        _ => Icon.Fuel,
    };

    /// <summary>A card at the right, between the bars, which leaves the car in view.</summary>
    public static SceneObject SideCard(float width, params IEnumerable<SceneObject> parts) =>
        Ui.Card(parts).Wide(width).Spaced(12).Padded(new Edges(20, 16, 20, 24)).Pinned(Anchor.Right, new(Top: TopBar, Right: Ui.ScreenMargin, Bottom: BottomBar));

    public static SceneObject Heading(string key = "") => Ui.Heading(key).FontSize(30).Tall(44);

    /// <summary>For a tab that has nothing to sell.</summary>
    public static SceneObject EmptyState(Icon icon, string titleKey, string textKey) =>
        SideCard(304, Ui.Badge(icon, Colours.Go), Heading(titleKey), Ui.Paragraph(textKey).FontSize(20)).Arriving(Entrance.FromRight);

    /// <summary>Columns that a shop deals its items out to.</summary>
    public static SceneObject Shelves(int columns, Action<AutoAlignGridLayoutGroup> use)
    {
        var grid = new AutoAlignGridLayoutGroup();
        var shelves = Ui.Row(Enumerable.Range(0, columns).Select(_ => Ui.Column().Spaced(TileGap).Into<ColumnLayout>(grid.verticalLayouts.Add)));
        use(grid);
        return shelves.Spaced(TileGap).With(grid);
    }

    /// <summary>Gives a tile a first child that, while it is active, rings the tile and lights it as the chosen one.</summary>
    public static SceneObject Highlightable(this SceneObject tile, Action<SceneObject>? use = null)
    {
        var ring = new SceneObject("Highlight", new Image { Radius = 23, Colour = Colours.Paper, Inset = -3 }, new Choosing(tile.Get<Button>()));
        tile.Holding(ring.Pinned(Anchor.Centre, 0).Inactive());
        ring.SiblingIndex = 0;
        use?.Invoke(ring);
        return tile;
    }

    public static SceneObject Tick(float size = 24) =>
        Ui.Shape(Colours.Go, Image.Round).Named("Tick").Sized(size).Holding(Ui.Glyph(Icon.Check, size * 0.66f));

    sealed class Choosing(Button button) : Component
    {
        protected override void OnEnable() => button.IsChosen = true;

        protected override void OnDisable() => button.IsChosen = false;
    }
}
