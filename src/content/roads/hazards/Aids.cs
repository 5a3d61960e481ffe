/*
 * Builds two helpful road pieces: a strip that speeds the car up and a stretch with guards on both
 * sides. Each piece's Fit adds trigger zones that carry both the behaviour and the moving arrow
 * surface, while Trim gives the solid parts around them. Both pieces draw their arrows from one
 * lazily painted picture, scrolled by a component on the zone.
 */
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Scenery;
using Vellorun.Content.Sounds;
using Vellorun.Game.Level.Hazards;
using Vellorun.Game.Level.Props;
using static Vellorun.Content.Roads.Hazards.Fittings;

namespace Vellorun.Content.Roads.Hazards;

/// <summary>The pieces that are on the driver's side.</summary>
public static class Aids
{
    const float PadWidth = 3.4f, PadLength = 6, GuardLength = 16, GuardSide = 2.75f;

    /// <summary>
    /// One arrow on a blue field, the field being filled first so that the arrow lies over it. The
    /// mappings below repeat it along the surface.
    /// </summary>
    static readonly Lazy<Picture> arrows = new(() => Painter.Paint(64, 64, paint =>
    {
        paint.Fill(Colour.Hex(0x0E4FB5));
        paint.Fill(Figure.Polygon(new(6, 60), new(32, 36), new(58, 60), new(58, 32), new(32, 6), new(6, 32)),
            Brush.Vertical(6, 60, Toy.White, Toy.Cyan, Toy.Cyan));
    }));

    /// <summary>
    /// Height 0.035 keeps the sheet clear of the white plate in Trim, whose top is at 0.02. The
    /// picture spans the width once and repeats each 2 units of length, which gives three arrows on
    /// 6.
    /// </summary>
    static readonly Sculpture pad = new(() => Solid.Sheet(1, 1, (u, v) => new((u - 0.5f) * PadWidth, 0.035f, (v - 0.5f) * PadLength))
        .Mapped(point => new(point.X / PadWidth + 0.5f, -point.Z / 2)));

    // An upright band along the guard's inner face.
    static readonly Sculpture band = new(() => Solid.Sheet(1, 1, (u, v) => new(0, 0.25f + 0.5f * u, (v - 0.5f) * (GuardLength - 1))).TwoSided()
        .Mapped(point => new(point.Y * 2 - 0.5f, -point.Z)));

    public static RoadPiece BoostStrip { get; } = new("BoostStrip", Course.Straight(8))
    {
        Trim = () => Solid.Box(PadWidth + 0.4f, 0.04f, PadLength + 0.4f).Painted(Toy.White).At(0, 0, 4)
            + Furniture.StripedPole(0.16f, 1.8f, 3, Toy.Cyan, Toy.White).At(RoadPiece.Verge, -0.4f, 1).Repeated(3, 0, 0, 3).Mirrored(),
        Pace = 15,
        Fit = piece =>
        {
            // The zone shows this visual and TillingDirection scrolls it, so both must get the
            // same instance.
            var arrowsShown = new MeshVisual(pad.Mesh, Glowing()) { CastsShadow = false };
            // Starts inactive and is switched on by the trigger. It has to be both in
            // ObjectsToShow and held by the zone.
            var sparks = new SceneObject("Sparks", new ParticleEmitter
            {
                Picture = Pictures.Sparkle, Glows = true, StartColour = Toy.Cyan, Burst = 30, Volume = new(PadWidth, 0.2f, PadLength),
                Direction = new(0, 0.3f, 1), Cone = 20, Speed = (10, 20), Life = (0.4f, 0.8f), Size = (0.3f, 0.6f),
            }).Inactive();
            // The trigger is 0.3 narrower than the pad on each side, so the outermost edge of the
            // arrows doesn't count.
            piece.Works(Zone("Pad", new(PadWidth - 0.6f, 2, PadLength), arrowsShown, new TillingDirection { mesh = arrowsShown, moveSpeed = -2.5f },
                new AcceleratorRoadView(), new SetActiveAfterTrigger { ObjectsToShow = [sparks] }).Sounding(Sfx.Boost).Holding(sparks).At(0, 0, 4));
        },
    };

    /// <summary>
    /// Brings its own walls, hence TakesFences is off. The controller sits on the left guard alone,
    /// so a piece has one of them for its two views.
    /// </summary>
    public static RoadPiece SideGuards { get; } = new("SideGuards", Course.Straight(GuardLength))
    {
        Trim = () => Decks.Swept(Contour.Rectangle(0.6f, 1).Rounded(0.2f).At(GuardSide + 0.22f, 0.5f), RoadPiece.Divide(0, GuardLength, 2),
            (stretch, _) => Toy.Alternate(stretch, Toy.Green, Toy.White)).Mirrored(),
        Walls = () => Fences.Walls(0, GuardLength),
        TakesFences = false,
        Fit = piece => piece.Works(Guard(-1).With(new DrivingAssistController()), Guard(1)),
    };

    /// <summary>
    /// At 2.65 from the middle, the band lies 0.02 inside the guard's inner face at 2.67 and is not
    /// buried in it. The band is two-sided, so one mesh serves both guards.
    /// </summary>
    static SceneObject Guard(int side) =>
        Zone("Guard", new(0.8f, 2, GuardLength), new MeshVisual(band.Mesh, Glowing()), new MaterialOffsetShifter { scrollspeedY = 2 },
            new DrivingAssistControllerView { leftSide = side < 0 }).At(side * (GuardSide - 0.1f), 0, GuardLength / 2);

    static Material Glowing() => new(Shaders.Unlit) { Picture = arrows.Value };
}
