using Vellorun.Content.Scenery;

namespace Vellorun.Content.Garage.Room;

/// <summary>The room itself. Each wall is modelled as seen from the middle: X to the right, the wall at Z = 0, the floor at Y = 0.</summary>
static class Workshop
{
    /// <summary>From the middle to each wall.</summary>
    public const float Reach = 7.2f;

    const int Walls = 8;
    const float HalfWall = 3, Height = 4.4f, DadoHeight = 0.95f;

    // The open door is what the camera first looks at.
    const float DoorHeading = 214;

    static readonly Colour plaster = Colour.Hex(0x41609F), dado = Colour.Hex(0x22335E);
    static readonly Area doorway = new(new(-2.35f, 0), new(2.35f, 2.55f)), window = new(new(-2.1f, 1.25f), new(2.1f, 2.45f));

    // From the open door, turning right.
    static readonly (Area? Opening, Func<Solid> Furniture)[] sides =
    [
        (doorway, Corners.OpenDoor), (null, Corners.Workbench), (window, Corners.Drums), (null, Corners.PaintShelves),
        (null, Corners.Shutter), (window, Corners.Lounge), (null, Corners.Trophies), (null, Corners.Tyres),
    ];

    static readonly Sculpture shell = new(() => Solid.Many(Walls, i => OnWall(i, Wall(sides[i].Opening) + sides[i].Furniture()))
        + Solid.Polygon(Contour.Circle(Reach * 1.1f, Walls).AtY(Height)).TwoSided().Painted(dado));

    static readonly Sculpture lamps = new(() => OnWall(0,
            Solid.Box(0.07f, 2.3f, 0.07f).Painted(Toy.Cyan.Lighter(0.45f)).At(HalfWall - 0.13f, 1.7f, -0.33f)
            + Solid.Box(3.4f, 0.06f, 0.3f).Painted(Toy.Lamplight).At(0, Height - 0.3f, -2.4f)).Ringed(Walls)
        + Solid.Torus(2.3f, 0.07f, Walls, 4).Painted(Toy.White).At(0, Height - 0.8f, 0));

    static readonly Sculpture floor = new(() => Solid.Polygon(Contour.Circle(Reach / MathF.Cos(MathF.PI / Walls), Walls).AtY(0)).TwoSided()
        .Without(face => face.Normal.Y < 0).Mapped(point => new Vector2(0.5f) + new Vector2(point.X, -point.Z) / (2 * Reach)));

    static readonly Sculpture outside = new(() => Outlook.Model().At(0, 0, Reach));

    public static void MakeAhead() => Sculpture.MakeAhead(shell, outside, lamps, floor);

    public static SceneObject Build() => new SceneObject("Workshop").At(0, -Turntable.Height, 0).Turned(0, DoorHeading, 0).Holding(
        shell.Shadowless("Walls"),
        lamps.Shadowless("Lamps", Material.Unlit),
        floor.Shadowless("Floor", new Material(Shaders.Unlit) { Picture = WorkshopArt.Floor }),
        outside.Shadowless("Outlook", Material.Unlit),
        Sign("NeonSign", 7, WorkshopArt.Neon, new(2.2f, 0.6875f), height: 1.8f, along: 1.6f),
        Sign("Banner", 6, WorkshopArt.Banner, new(3.2f, 0.8f), height: 2.35f));

    static Solid OnWall(int wall, Solid model) => model.At(0, 0, Reach).Turned(0, 360f * wall / Walls, 0);

    // The hub's view takes in the wall left of the door only from the door to about half way, at every shape of window, and the hub's
    // buttons stand over the rest: a sign there must be small and near the door to be read whole.
    static SceneObject Sign(string name, int wall, Picture picture, Vector2 size, float height, float along = 0) =>
        new SceneObject(name).Turned(0, 360f * wall / Walls, 0)
            .Holding(new SceneObject("Picture", new SpriteVisual(picture, size)).At(along, height, Reach - 0.06f));

    static Solid Wall(Area? opening)
    {
        var whole = Panel(0, DadoHeight).Gradient(dado.Darker(0.35f), dado.Lighter(0.06f))
            + Panel(DadoHeight, DadoHeight + 0.1f).Painted(Toy.Yellow)
            + Panel(DadoHeight + 0.1f, Height).Tinted(corner => Lamplit(corner.Position));
        var pillar = Solid.Box(0.44f, Height, 0.44f).Turned(0, 22.5f, 0).At(HalfWall - 0.02f, Height / 2, -0.06f).Gradient(dado, Toy.Ink);
        var beam = Solid.Box(2 * HalfWall, 0.3f, 0.3f).At(0, 3.25f, -0.1f) + Solid.Beam(new(HalfWall, Height - 0.15f, 0), new(0, Height - 0.15f, -Reach), 0.25f);
        return (opening is { } hole ? Around(whole, hole) : whole) + pillar + beam.Painted(dado);
    }

    // Brightest in the middle at the height of the wall's things, as if under a spot lamp.
    static Colour Lamplit(Vector3 point) =>
        plaster.Lighter(0.2f).Blend(plaster.Darker(0.35f), new Vector2(point.X / 3.6f, (point.Y - 2.1f) / 2.2f).LengthSquared());

    static Solid Panel(float bottom, float top) => Solid.Sheet(6, (int)MathF.Ceiling((top - bottom) / 0.9f),
        (across, up) => new(float.Lerp(-HalfWall, HalfWall, across), float.Lerp(bottom, top, up), 0));

    static Solid Around(Solid wall, Area hole)
    {
        var middle = wall.UpTo(Vector3.UnitX, hole.Max.X).UpTo(-Vector3.UnitX, -hole.Min.X);
        var rest = wall.UpTo(Vector3.UnitX, hole.Min.X).Mirrored() + middle.Below(hole.Min.Y) + middle.Above(hole.Max.Y);
        if (hole.Min.Y == 0)
            return rest;
        var bars = Solid.Box(0.07f, hole.Size.Y, 0.12f).At(hole.Min.X, hole.Centre.Y, 0).Repeated(5, hole.Size.X / 4, 0, 0)
            + Solid.Box(hole.Size.X + 0.2f, 0.09f, 0.2f).At(0, hole.Min.Y, 0).Repeated(2, 0, hole.Size.Y, 0);
        return rest + bars.Painted(Toy.White);
    }
}
