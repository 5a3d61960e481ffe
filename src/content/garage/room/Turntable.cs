/*
 * Models the platform, its glowing edge and the ring of lights as separate sculptures, because the
 * last two are unlit and the lights carry the controller that turns them. Band makes the rings
 * that the platform and the glow consist of. Build hangs them all under one object.
 */
using Vellorun.Content.Scenery;
using Vellorun.Game.Garage.Room;

namespace Vellorun.Content.Garage.Room;

/// <summary>The platform under the car, whose top is at height 0, and the ring of lights that runs round it.</summary>
static class Turntable
{
    public const float Radius = 2.05f;
    /// <summary>
    /// Workshop lowers the room by this much, which puts its floor at the platform's foot and
    /// leaves the top at 0.
    /// </summary>
    public const float Height = 0.12f;

    const int Sides = 48;

    /// <summary>
    /// Each band starts at the radius and height where the last one ended, or a gap would show. The
    /// shading meets too: 0.07 * 1.2 is the 0.084 that the second band starts from.
    /// </summary>
    static readonly Sculpture platform = new(() =>
        Band(0, 1.2f, 0, 0).Tinted(corner => Colour.Hex(0xF1F4FA).Darker(0.07f * corner.Position.Length()))
        + Band(1.2f, 1.72f, 0, 0).Tinted(corner => Colour.Hex(0xF1F4FA).Darker(0.084f + 0.2f * (corner.Position.Length() - 1.2f)))
        + Band(1.72f, 1.76f, 0, 0).Painted(Toy.Yellow)
        + Band(1.76f, 1.98f, 0, 0).Painted(Toy.Ink)
        + Band(1.98f, Radius, 0, -0.035f).Painted(Toy.Steel)
        + Band(Radius, Radius, -0.035f, -0.075f).Painted(Toy.Iron));

    static readonly Sculpture underglow = new(() => Band(Radius - 0.01f, Radius + 0.02f, -0.075f, -Height).Painted(Toy.Cyan.Lighter(0.55f)));

    // Modelled about +Z, the axis that its controller turns it on.
    static readonly Sculpture lights = new(() =>
        Solid.Box(0.26f, 0.004f, 0.06f).At(0, 0.004f, 1.87f).Ringed(24).Painted(Toy.Cyan.Lighter(0.2f)).Turned(90, 0, 0));

    public static void MakeAhead() => Sculpture.MakeAhead(platform, underglow, lights);

    /// <summary>
    /// The turn of -90 undoes the 90 in the model, so the lights lie flat while their own Z axis
    /// stands upright.
    /// </summary>
    public static SceneObject Build(GarageCarController spinner) => new SceneObject("Turntable").Holding(
        platform.Shadowless("Platform"),
        underglow.Shadowless("Underglow", Material.Unlit),
        lights.Shadowless("Lights", Material.Unlit).With(spinner).Turned(-90, 0, 0),
        new SceneObject("Shade", new BlobShadow { Size = new(2.3f, 3.6f), Darkness = 0.6f }).At(0, 0.004f, 0));

    /// <summary>
    /// Equal heights give a flat ring, equal radii an upright wall.
    /// </summary>
    static Solid Band(float inner, float outer, float innerHeight, float outerHeight) => Solid.Sheet(Sides, 1, (around, outwards) =>
    {
        var (sin, cos) = float.SinCosPi(2 * around);
        var radius = float.Lerp(inner, outer, outwards);
        return new(sin * radius, float.Lerp(innerHeight, outerHeight, outwards), cos * radius);
    });
}
