/*
 * Defines the look of each environment as data: light and fog, the colours for rock and plants,
 * the landforms to scatter, and what drifts in the air. Air builds a Climate with shared fog
 * distances, and each environment's "with" block then replaces what differs. Swatches packs seven
 * colours by position, so its order must match the numbers in Nature. LevelSurroundings registers
 * one template for each entry of All, and Landscape reads the entry when that template is built.
 */
namespace Vellorun.Content.Environments;

/// <summary>The five environments, in the order in which the campaign passes through them.</summary>
public static class Lands
{
    /// <summary>
    /// The name becomes part of the template's asset key, so it must be unique. With no FogEnd or
    /// lights of its own, this one keeps Air's 800 and Climate's initial SkyLight and GroundLight.
    /// </summary>
    public static Land Clouds { get; } = new("clouds")
    {
        Climate = Air(zenith: 0x2479E6, horizon: 0xC4E4FB, mist: 0x9CC3F0, sun: 0xFFEDC4, sunHeight: 46, sunBearing: -125) with
        {
            Swatches = Swatches(rock: 0x9A92A6, stratum: 0xB9AFB4, turf: 0x7CC84E, needles: 0x2B8A56, leaves: 0x58B856, summit: 0xFFFFFF, cloud: 0xFFFFFF),
        },
        Peaks = [Landforms.Alp, Landforms.Horn, Landforms.Massif],
        Outcrops = [Landforms.Tor, Landforms.Steps, Landforms.Needle],
        Weather = () => Weather.Specks(Colour.White, rate: 14, size: 0.07f),
    };

    /// <summary>
    /// Weather is a function rather than an emitter, so that each build of the landscape makes its
    /// own. A size of 0.1 gives specks from 0.07 to 0.13.
    /// </summary>
    public static Land Forest { get; } = new("forest")
    {
        Climate = Air(zenith: 0x2FA3CF, horizon: 0xE4F4D2, mist: 0x93CDBE, sun: 0xFFF0B0, sunHeight: 42, sunBearing: 115) with
        {
            SkyLight = new(0.6f, 0.68f, 0.7f),
            FogEnd = 700,
            Swatches = Swatches(rock: 0x7E8B84, stratum: 0xA3A88F, turf: 0x5FB53C, needles: 0x17694A, leaves: 0x46A53F, summit: 0x8FD04C, cloud: 0xFDFFF0),
        },
        Peaks = [Landforms.WoodedHill, Landforms.WoodedHorn, Landforms.WoodedTower],
        Outcrops = [Landforms.Tor, Landforms.Steps, Landforms.Knoll],
        Weather = () => Weather.Specks(Colour.Hex(0xD8F06A), rate: 22, size: 0.1f),
    };

    /// <summary>
    /// Landscape rolls an index into Outcrops, so listing Hoodoo twice gives it two of the four
    /// slots. Neither landform list may be empty, since the roll would then index past its end.
    /// </summary>
    public static Land Canyon { get; } = new("canyon")
    {
        Climate = Air(zenith: 0x2B9BDB, horizon: 0xFFE2B5, mist: 0xEBAF8A, sun: 0xFFE6B3, sunHeight: 50, sunBearing: -110) with
        {
            SkyLight = new(0.65f, 0.63f, 0.7f),
            GroundLight = new(0.56f, 0.44f, 0.44f),
            Swatches = Swatches(rock: 0xC95A35, stratum: 0xEB9557, turf: 0xF0C47A, needles: 0x5A8544, leaves: 0x93A944, summit: 0xF7D9A0, cloud: 0xFFF6E4),
        },
        Peaks = [Landforms.Mesa, Landforms.Butte, Landforms.Chimneys],
        Outcrops = [Landforms.Hoodoo, Landforms.Needle, Landforms.Hoodoo, Landforms.Tor],
        Weather = () => Weather.Specks(Colour.Hex(0xFFE0A8), rate: 20, size: 0.06f),
    };

    /// <summary>
    /// Turf is nearly white here, and so are Leaves, which colour the tips of pines and bushes.
    /// </summary>
    public static Land Snow { get; } = new("snow")
    {
        Climate = Air(zenith: 0x4F7FC9, horizon: 0xDCE7F7, mist: 0x94AAD9, sun: 0xFFF0DC, sunHeight: 34, sunBearing: 120) with
        {
            SkyLight = new(0.63f, 0.7f, 0.86f),
            GroundLight = new(0.5f, 0.55f, 0.68f),
            FogEnd = 680,
            Swatches = Swatches(rock: 0x5F6F91, stratum: 0x8596B5, turf: 0xF7FAFF, needles: 0x24605F, leaves: 0xE6F3F7, summit: 0xFFFFFF, cloud: 0xF6F9FF),
        },
        Peaks = [Landforms.Glacier, Landforms.Horn, Landforms.Massif],
        Outcrops = [Landforms.Tor, Landforms.Steps, Landforms.Knoll],
        Weather = Weather.Snowfall,
    };

    /// <summary>
    /// The sun stands just 11 degrees high and 32 to the left of the roads' heading, so it is ahead
    /// of the driver; the other four have bearings beyond 90 and light the road from behind.
    /// </summary>
    public static Land Dusk { get; } = new("dusk")
    {
        Climate = Air(zenith: 0x3A2F8F, horizon: 0xFFAE86, mist: 0x8A62B5, sun: 0xFFB266, sunHeight: 11, sunBearing: -32) with
        {
            SkyLight = new(0.8f, 0.7f, 0.9f),
            GroundLight = new(0.5f, 0.4f, 0.6f),
            FogEnd = 860,
            Swatches = Swatches(rock: 0x66548F, stratum: 0x8F6FA0, turf: 0x5FA377, needles: 0x25596B, leaves: 0xF08CAE, summit: 0xFFD9DC, cloud: 0xFFC7AE),
        },
        Peaks = [Landforms.Horn, Landforms.Chimneys, Landforms.Alp],
        Outcrops = [Landforms.Needle, Landforms.Tor, Landforms.Steps],
        Weather = Weather.Fireflies,
    };

    /// <summary>
    /// Must stay below the five properties: static initialisers run from top to bottom, and higher
    /// up this would collect nulls.
    /// </summary>
    public static IReadOnlyList<Land> All { get; } = [Clouds, Forest, Canyon, Snow, Dusk];

    /// <param name="sunBearing">Degrees to the right of +Z, the way that roads head.</param>
    static Climate Air(int zenith, int horizon, int mist, int sun, float sunHeight, float sunBearing) => new()
    {
        Zenith = Colour.Hex(zenith),
        Horizon = Colour.Hex(horizon),
        Mist = Colour.Hex(mist),
        Sunlight = Colour.Hex(sun),
        TowardsSun = Rotations.FromEuler(-sunHeight, sunBearing, 0).Turn(Vector3.UnitZ),
        FogStart = 55,
        FogEnd = 800,
        DetailDistance = 260,
    };

    // In the order of Nature.
    static Colour[] Swatches(int rock, int stratum, int turf, int needles, int leaves, int summit, int cloud) =>
        Array.ConvertAll([rock, stratum, turf, needles, leaves, summit, cloud], Colour.Hex);
}
