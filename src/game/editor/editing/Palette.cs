namespace Vellorun.Game.Editor.Editing;

/// <summary>Which template the next piece is made from: a category, and a variant within it.</summary>
public sealed class Palette(InputView editor)
{
    public const string CategoriesTag = "Categories";

    /// <summary>The categories that the number keys choose, from 1 on.</summary>
    public static readonly IReadOnlyList<RoadCategories> InKeyOrder =
    [
        RoadCategories.AllRoads, RoadCategories.StraightRoads, RoadCategories.SpecialCurves, RoadCategories.LargeBridges,
        RoadCategories.CableBridges, RoadCategories.DynamicObjects, RoadCategories.UpSpirals, RoadCategories.DownSpirals,
    ];

    List<Button> categoryButtons = [];

    public RoadCategories roadCategory { get; private set; }
    public List<Template> filteredItems { get; private set; } = [];
    public int roadVariant { get; private set; }
    public Template Current => filteredItems[roadVariant];

    /// <summary>The buttons that choose a category, each named after its own.</summary>
    public static List<Button> CategoryButtons() => [.. Stage.AllTagged(CategoriesTag).SelectMany(group => group.AllBelow<Button>())];

    /// <summary>Goes on by so many variants, wrapping round at the ends.</summary>
    public void Step(int by) => Choose((roadVariant + by + filteredItems.Count) % filteredItems.Count);

    internal void FindButtons() => categoryButtons = CategoryButtons();

    internal void Show(RoadCategories category, int variant)
    {
        Filter(category);
        Choose(variant);
    }

    internal void Filter(RoadCategories category)
    {
        roadCategory = category;
        if (editor.Kit.PaletteOf(category) is not { } palette)
            return;

        filteredItems = palette;
        foreach (var button in categoryButtons)
            button.IsChosen = button.Owner.Name == category.ToString();
    }

    void Choose(int variant)
    {
        roadVariant = variant;
        editor.Dispatcher.Dispatch(EditorEvents.PieceChanged, Current);
    }
}
