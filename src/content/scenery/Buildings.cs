/*
 * Assembles buildings and yard pieces from extruded, turned and boxed shapes. Cottage and barn
 * share one shell, whose front wall lies at Z = -2, and hang their doors and windows on it by that
 * number. The public points are part of the same measurements, so moving a shape means moving its
 * point too.
 */
namespace Vellorun.Content.Scenery;

/// <summary>Where people live and work. Each stands on height 0 with its front towards -Z.</summary>
public static class Buildings
{
    /// <summary>Where a windmill's sails turn.</summary>
    public static Vector3 Hub => new(0, 8.2f, -2.5f);

    /// <summary>
    /// Cottage hangs its 2.2 m chimney down from this point. The foot ends at 3.1, below the roof's
    /// surface there at about 3.7, which hides the post's missing bottom.
    /// </summary>
    public static Vector3 ChimneyTop => new(1.1f, 5.3f, 0.9f);
    public static Vector3 GableTop => new(0, 5.2f, -1.9f);

    /// <summary>
    /// The colour tests run from the top down and the first match wins: the ledge's flat face at
    /// height 2 fails the test for 2.1 and becomes timber, while the cap's underside at 7.4 passes
    /// 7.3 and becomes red.
    /// </summary>
    public static Solid Windmill() =>
        Solid.Lathe(8, (2.7f, 0), (2.55f, 1.6f), (2.9f, 1.7f), (2.9f, 2), (2.35f, 2), (1.6f, 7.4f), (2.05f, 7.4f), (1.8f, 8.7f), (1, 9.7f), (0, 10.1f))
            .Painted(face => face.Centre.Y > 7.3f ? Toy.Red : face.Centre.Y > 2.1f ? Toy.White : face.Centre.Y > 1.6f ? Toy.Timber : Toy.Stone).Mottled(0.03f)
        + Door().At(0, 0, -2.45f) + Window().Turned(7, 0, 0).At(0, 4.4f, -1.86f)
        + Solid.Cylinder(0.25f, 1.2f, 6).Turned(90, 0, 0).Painted(Toy.Timber).At(Hub + Vector3.UnitZ * 0.5f);

    /// <summary>They turn about Z.</summary>
    public static Solid Sails() =>
        (Solid.Box(0.2f, 5.6f, 0.18f).Painted(Toy.Timber).At(0, 2.8f, 0)
            + Solid.Many(4, i => Solid.Box(1.25f, 0.98f, 0.06f).Painted(Toy.Alternate(i, Toy.Rope, Toy.Orange)).At(0.72f, 1.9f + 1.05f * i, 0)))
        .Ringed(4, Vector3.UnitZ) + Solid.Sphere(0.45f, 6).Painted(Toy.Yellow);

    public static Solid Cottage(Colour roof) =>
        House(Toy.White, roof) + Door().At(-0.8f, 0, -2) + Window().At(0.9f, 1.4f, -2) + Window().Scaled(0.8f).At(0, 3.2f, -2)
        + Window().Turned(0, -90, 0).At(2, 1.4f, -0.9f).Repeated(2, 0, 0, 1.8f).Mirrored()
        + Furniture.Post(0.7f, 2.2f, Toy.Stone).At(ChimneyTop - Vector3.UnitY * 2.2f);

    public static Solid Barn() => (House(Toy.Red, Toy.Iron) + Solid.Box(2.2f, 2.1f, 0.1f).Standing().Painted(Toy.Red.Darker(0.35f)).At(0, 0, -2)
        + Furniture.Strut(new(-1.05f, 0, -2.06f), new(1.05f, 2.1f, -2.06f), 0.16f, Toy.White).Mirrored() + Window().At(0, 3.2f, -2)).Scaled(0.95f);

    /// <summary>A ring of white fencing, open at the back.</summary>
    public static Solid Paddock(float radius, int posts)
    {
        // The arc covers 270 degrees and leaves 90 open. The points serve twice, as the rail at
        // 0.65 and, dropped to height 0, as the feet of the posts.
        var ring = Contour.Arc(0, 0, radius, 135, 405, posts).Select(point => new Vector3(point.X, 0.65f, point.Y)).ToArray();
        return Solid.Tube(0.09f, 3, ring).Painted(Toy.White) + Solid.Join(ring.Select(post => Furniture.Post(0.18f, 0.95f, Toy.White).At(post with { Y = 0 })));
    }

    public static Solid Weathercock() =>
        (Solid.Box(0.06f, 1, 0.06f).At(0, -0.3f, 0)
            + Solid.Extrude(Contour.Of((-0.6f, 0.2f), (-0.4f, 0), (-0.6f, -0.2f), (0.25f, -0.05f), (0.25f, -0.22f), (0.65f, 0), (0.25f, 0.22f), (0.25f, 0.05f)), 0.05f).At(0, 0.2f, 0))
        .Painted(Toy.Yellow);

    /// <summary>
    /// The walls peak at 4.4 and the roof's underside at 4.3, so the two overlap and no gap shows.
    /// The roof is 4.7 long over walls of 4, which gives eaves of 0.35 at either end.
    /// </summary>
    static Solid House(Colour walls, Colour roof) =>
        Solid.Extrude(Contour.Symmetric((2, 0), (2, 2.5f), (0, 4.4f)), 4).Painted(walls).Grounded(0.15f)
        + Solid.Extrude(Contour.Symmetric((0, 4.3f), (2.4f, 2.05f), (2.6f, 2.3f), (0, 4.75f)), 4.7f).Painted(roof).Grounded(0.2f);

    static Solid Door() => Solid.Extrude(Contour.Symmetric((0.45f, 0), (0.45f, 1.3f), (0.2f, 1.58f)), 0.2f).Painted(Toy.Timber);

    /// <summary>
    /// The pane is thicker than the frame, so it stands out 0.02 on both sides instead of sharing a
    /// plane with it.
    /// </summary>
    static Solid Window() => Solid.Box(0.9f, 0.9f, 0.12f).Painted(Toy.Timber) + Solid.Box(0.66f, 0.66f, 0.16f).Painted(Toy.Cyan.Lighter(0.4f));
}
