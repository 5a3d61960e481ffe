using Vellorun.Game.App.Utilities;

namespace Vellorun.Game.Model.Vehicles;

/// <summary>One paint that cars offer. The profile knows it by its <see cref="id"/> alone.</summary>
public sealed record VehicleColor
{
    public string id { get; init; } = "";

    // Reserved: nothing reads these four.
    public float hue { get; init; }
    public float saturation { get; init; }
    public float brightness { get; init; }
    public float contrast { get; init; }

    public Colour MainColor { get; init; } = Colour.White;

    /// <summary>What its swatch in the shop looks like.</summary>
    public Colour realColor { get; init; } = Colour.White;

    /// <summary>What the paint turns towards where the body curves away.</summary>
    public Colour HueShiftColor { get; init; } = Colour.Black;

    /// <summary>What a purchase charges, whichever price is shown.</summary>
    public int CoinPrice { get; init; }

    public int HardCurrencyPrice { get; init; }

    // Reserved: nothing reads these either.
    public bool FreeItem { get; init; }
    public bool SellWithHardCurrency { get; init; }

    public string GetPriceString() => Amounts.Of(HardCurrencyPrice != 0 ? HardCurrencyPrice : CoinPrice);
}
