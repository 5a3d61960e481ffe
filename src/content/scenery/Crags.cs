using Vellorun.Content.Environments;

namespace Vellorun.Content.Scenery;

/// <summary>Rock in all its forms. Tops are at height 0.</summary>
public static class Crags
{
    /// <summary>A turfed slab whose rock tapers away below it.</summary>
    public static Solid Islet(float radius, int seed, int sides = 9)
    {
        var depth = 2.5f + radius * 1.1f;
        var turf = Solid.Loft(Ring(radius * 0.93f, 0), Ring(radius, -0.25f), Ring(radius * 0.97f, -0.6f)).Painted(Nature.Turf);
        var rock = Layers(seed, sides,
            (radius * 0.88f, -0.55f), (radius * 0.9f, -depth * 0.3f), (radius * 0.62f, -depth * 0.42f), (radius * 0.5f, -depth * 0.7f),
            (radius * 0.1f, -depth));
        return turf.Tinted(corner => corner.Colour.Darker(corner.Position.Y * -0.4f)) + rock.Grounded(0.25f);

        Vector3[] Ring(float reach, float y) => Ragged(reach, sides, seed).AtY(y);
    }

    /// <summary>A column that widens on its long way down into the clouds.</summary>
    public static Solid Pillar(float radius, int seed, float depth = 90) => Layers(seed, 6,
        (radius * 0.8f, 0), (radius * 1.1f, -2), (radius * 0.85f, -6), (radius * 1.15f, -7.5f), (radius, -14), (radius * 1.35f, -16),
        (radius * 1.2f, -26), (radius * 1.7f, -30), (radius * 2.2f, -depth));

    /// <summary>A stack of rock with turf on its flat top, standing on height 0.</summary>
    public static Solid Stack(float radius, float height, int seed) =>
        Layers(seed, 7, (radius * 0.72f, height), (radius * 0.85f, height * 0.68f), (radius * 0.78f, height * 0.55f),
            (radius * 0.95f, height * 0.3f), (radius, -0.3f)).Grounded(0.2f)
        + Solid.Loft(Ragged(radius * 0.7f, 7, seed).AtY(height + 0.35f), Ragged(radius * 0.84f, 7, seed).AtY(height - 0.15f))
            .Painted(Nature.Turf);

    /// <summary>Lying half sunk in the ground.</summary>
    public static Solid Boulder(float radius, int seed) =>
        Solid.Rock(radius, seed).Scaled(1, 0.8f, 1).At(0, radius * 0.35f, 0).Painted(Nature.Stratum).Mottled(0.08f, seed).Grounded();

    /// <summary>Banded rock through rings of the given radii and heights.</summary>
    public static Solid Layers(int seed, int sides, params (float Radius, float Y)[] rings)
    {
        var outlines = rings.Select((ring, i) => Ragged(ring.Radius, sides, seed).AtY(ring.Y)
            .Select(point => point + Scatter.Offset(point, seed + i) with { Y = 0 } * ring.Radius * 0.09f).ToArray());
        return Solid.Loft([.. outlines])
            .Painted(face => Toy.Alternate(rings.Count(ring => ring.Y > face.Centre.Y), Nature.Stratum, Nature.Rock))
            .Faceted().Mottled(0.06f, seed);
    }

    static Contour Ragged(float radius, int sides, int seed) =>
        new(Contour.Circle(radius, sides).Points.Select((point, i) => point * Scatter.Between(0.86f, 1.1f, seed, i)));
}
