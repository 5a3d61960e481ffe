/*
 * Holds the templates that the editor's tools copy, all supplied when the kit is created. The
 * lists double as palettes: PaletteOf turns a category into its list, and a variant number then
 * picks an entry by position. Order within a list therefore matters, because stored settings keep
 * such a number and the plain straight is taken as the first entry.
 */
namespace Vellorun.Game.Editor.Editing;

/// <summary>The templates that the editor places.</summary>
public sealed class EditorKit
{
    // Each changes the slope or the heading by 15 degrees.
    public required Template upperRoad { get; init; }
    public required Template lowerRoad { get; init; }
    public required Template leftRoad { get; init; }
    public required Template rightRoad { get; init; }

    public required Template startLine { get; init; }
    public required Template endLine { get; init; }
    public required Template mediumMountain { get; init; }
    public required Template smallMountain { get; init; }
    public required Template coinModel { get; init; }
    /// <summary>
    /// Marks a run that failed with time remaining; HeatmapTime marks one with zero or less.
    /// </summary>
    public required Template HeatmapFail { get; init; }
    public required Template HeatmapTime { get; init; }

    /// <summary>The handle that floats above each decoration.</summary>
    public required Template DecorationPicker { get; init; }

    /// <summary>The plain one first.</summary>
    public required List<Template> straightRoads { get; init; }

    /// <summary>The span, the end and the start, in that order.</summary>
    public required List<Template> largeBridge { get; init; }

    public required List<Template> cableBridge { get; init; }
    public required List<Template> dynamicObjects { get; init; }
    public required List<Template> specialCurves { get; init; }
    public required List<Template> upSpirals { get; init; }
    public required List<Template> downSpirals { get; init; }
    public required List<Template> decorations { get; init; }

    /// <summary>
    /// Joined on first use and then kept, so later changes to the lists do not show here. Positions
    /// follow the order of joining: with three straights, the first special curve is number 3.
    /// Decorations are left out.
    /// </summary>
    public List<Template> allRoads => field ??=
        [.. straightRoads, .. specialCurves, .. largeBridge, .. cableBridge, .. dynamicObjects, .. upSpirals, .. downSpirals];

    /// <summary>
    /// Gives the kit's own list, not a copy. Null means that the category has no palette, which
    /// makes the view reject stored settings that name it.
    /// </summary>
    public List<Template>? PaletteOf(RoadCategories category) => category switch
    {
        RoadCategories.AllRoads => allRoads,
        RoadCategories.StraightRoads => straightRoads,
        RoadCategories.LargeBridges => largeBridge,
        RoadCategories.CableBridges => cableBridge,
        RoadCategories.DynamicObjects => dynamicObjects,
        RoadCategories.SpecialCurves => specialCurves,
        RoadCategories.UpSpirals => upSpirals,
        RoadCategories.DownSpirals => downSpirals,
        RoadCategories.Decorations => decorations,
        _ => null,
    };
}
