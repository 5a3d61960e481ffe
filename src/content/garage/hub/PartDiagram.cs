/*
 * Draws a small plan of the car in layers, wheels first and the chosen part last, with Of painting
 * and PlaceOf giving the part's outline in the same 72 by 36 units.
 */
namespace Vellorun.Content.Garage.Hub;

/// <summary>A car from above, its nose to the right, with one part picked out.</summary>
static class PartDiagram
{
    public static Picture Of(VehicleVinylCategories part) => Painter.Paint(72, 36, painter =>
    {
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(10, 1), (49, 1), (10, 30), (49, 30)])
            painter.Fill(Figure.Rectangle(x, y, 13, 5, 2), Colours.Ink);
        var body = Figure.Rectangle(2, 3, 68, 30, 10);
        painter.Fill(body, Colours.Mist);
        painter.Fill(Figure.Rectangle(14, 9, 36, 18, 5), Colours.Ink);
        painter.Fill(Figure.Rectangle(20, 10, 22, 16, 2), Colours.Mist);
        // Doors and mudguards are outlined past the car's edge and trimmed by the body: the left
        // door spans 0 to 9 but shows only from 3.
        painter.Within(body, () => painter.Fill(PlaceOf(part), Colour.Hex(0xFF8A1F)));
    }, Art.Density);

    /// <summary>
    /// Left is at the top, as the nose points right. Unlisted values get the right door.
    /// </summary>
    static Figure PlaceOf(VehicleVinylCategories part) => part switch
    {
        VehicleVinylCategories.Hood => Figure.Rectangle(51, 10, 17, 16, 3),
        VehicleVinylCategories.Roof => Figure.Rectangle(20, 10, 22, 16, 2),
        VehicleVinylCategories.MudGuardFL => Figure.Rectangle(48, 0, 22, 11, 2),
        VehicleVinylCategories.MudGuardFR => Figure.Rectangle(48, 25, 22, 11, 2),
        VehicleVinylCategories.DoorL => Figure.Rectangle(22, 0, 24, 9),
        _ => Figure.Rectangle(22, 27, 24, 9),
    };
}
