/*
 * Builds the paints once, through Mix, when the type is initialised, and looks them up by id in
 * the same list that the shop shows.
 */
namespace Vellorun.Content.Cars.Looks;

/// <summary>The paints that every car offers, in the order of the shop. Profiles store their names.</summary>
public static class Paints
{
    /// <summary>
    /// An alpha for the shift colour alone; Mix gives the main colour to both MainColor and
    /// realColor unchanged.
    /// </summary>
    const float Sheen = 0.55f;

    public static IReadOnlyList<VehicleColor> All { get; } =
    [
        Mix("red", 0xEA2F36, 0x9C0F3C, 300),
        Mix("orange", 0xFF7F1F, 0xE0431A, 300),
        Mix("yellow", 0xFFC81F, 0xF08A12, 300),
        Mix("green", 0x1FA85C, 0x0B6E6A, 300),
        Mix("sky", 0x3DB8F2, 0x2A6FE0, 300),
        Mix("sand", 0xC9AB6E, 0x8F7444, 300),
        Mix("lime", 0x9BDE25, 0x2FA846, 600),
        Mix("blue", 0x2457E6, 0x4A1FC0, 600),
        Mix("purple", 0x8540E8, 0xD62FB0, 600),
        Mix("pink", 0xFF6FB2, 0xC04AE8, 1000),
        Mix("white", 0xF2F5FA, 0xA9C4F0, 1000),
        Mix("black", 0x2A2E3D, 0x3D4F9E, 1500),
    ];

    /// <summary>
    /// Compares ids exactly, case included, and throws InvalidOperationException when none matches,
    /// so looking up a renamed id from an old profile fails.
    /// </summary>
    public static VehicleColor Named(string id) => All.First(paint => paint.id == id);

    static VehicleColor Mix(string id, int main, int atTheEdges, int price) => new()
    {
        id = id,
        MainColor = Colour.Hex(main),
        realColor = Colour.Hex(main),
        HueShiftColor = Colour.Hex(atTheEdges).WithAlpha(Sheen),
        CoinPrice = price,
    };
}
