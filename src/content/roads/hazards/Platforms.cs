/*
 * Builds two road pieces with a gap in the deck that a moving platform fills: a lift that rises 5
 * and a slider that swings out to both sides. A Clip moves each platform by its object name, and a
 * Passage ties stretches of that clip to the distances between which the car crosses. The slider's
 * clip loops, while the lift's player is handed to an ElevatorMover in a zone aboard the cage. Gap
 * distances and key times feed the clips, models and passages alike, so derive new values from the
 * constants.
 */
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Scenery;
using Vellorun.Game.Level.Hazards;
using static Vellorun.Content.Roads.Hazards.Fittings;

namespace Vellorun.Content.Roads.Hazards;

/// <summary>The pieces in which a part of the road itself moves.</summary>
public static class Platforms
{
    const float ShaftStart = 8, ShaftEnd = 18, Rise = 5;
    const float LiftLength = ShaftEnd - ShaftStart, LiftAt = (ShaftStart + ShaftEnd) / 2;
    const float Leaves = 0.9f, Arrives = 2.9f, Returns = 6.2f, RideSeconds = 8;

    const float GapStart = 6, GapEnd = 14, Travel = 4.6f, SlideSeconds = 8.4f;
    const float SliderLength = GapEnd - GapStart, SliderAt = (GapStart + GapEnd) / 2;

    static readonly Sculpture cage = new(() => Platform(LiftLength, Toy.Yellow)
        + Fences.GuardRails(-LiftLength / 2, LiftLength / 2) + Solid.Polygon(Contour.Circle(1.5f, 16).AtY(0.015f)).InsideOut().Painted(Toy.Green));

    static readonly Sculpture slider = new(() => Platform(SliderLength, Toy.Purple)
        + Furniture.RoadArrow(2.6f, 1.5f, Toy.Purple).Turned(0, 90, 0).At(1.3f, 0, 0).Mirrored()
        + Furniture.Bollard().At(2.7f, 0.4f, -3.6f).Repeated(2, 0, 0, 7.2f).Mirrored());

    /// <summary>
    /// Keys are whole positions, so they repeat LiftAt; the name must match the one given to Tread.
    /// The cage climbs for 2 seconds, waits 3.3 and ends where it began, ready for another ride.
    /// </summary>
    static readonly Clip ride = new Clip("ride", RideSeconds).Position("Cage", Ease.Wave,
        (Leaves, new(0, 0, LiftAt)), (Arrives, new(0, Rise, LiftAt)), (Returns, new(0, Rise, LiftAt)), (RideSeconds, new(0, 0, LiftAt)));

    // It rests in line with the road after each trip to one side.
    static readonly Clip slide = new Clip("slide", SlideSeconds) { Loops = true }.Position("Slider", Ease.Wave,
        Aside(1.1f, 0), Aside(1.95f, 1), Aside(2.25f, 1), Aside(3.1f, 0), Aside(5.3f, 0), Aside(6.15f, -1), Aside(6.45f, -1), Aside(7.3f, 0));

    /// <summary>
    /// The height jumps at 17, inside the gap, so no deck is stretched over the step. With the jump
    /// at ShaftEnd itself, the strict comparison would leave the first edge of the upper deck at 0.
    /// </summary>
    public static RoadPiece Lift { get; } = new("Lift", Course.Straight(26).Raised(z => z > ShaftEnd - 1 ? Rise : 0))
    {
        Spans = [(0, ShaftStart), (ShaftEnd, 26)],
        Deck = Decks.Dangerous,
        Trim = Warning,
        Walls = () => Solid.Box(2 * Decks.Edge, Rise + 1, 2).At(0, -Rise / 2 - 0.6f, ShaftEnd + 1),
        Landmark = Shaft,
        Support = Supports.Pier,
        SupportsAt = [ShaftStart - 2, ShaftEnd + 2.5f],
        SupportSpacing = 6,
        TakesFences = false,
        Pace = 4.5f,
        Fit = piece =>
        {
            var player = new ClipPlayer(ride) { Timing = ClipTiming.PhysicsSteps };
            // Held by the cage, so it travels along, and set 2 beyond the middle so that the car
            // is well aboard when it meets it.
            var call = Zone("Call", new(5, 3, 5), new ElevatorMover { elevatorAnimator = player, AnimationName = ride.Name }).At(0, 0, 2);
            piece.Works(Tread(cage, "Cage", LiftLength).With(Railing(-1), Railing(1)).Holding(call).At(0, 0, LiftAt)).With(player);
            // The window is a fraction of the clip, 0.3625 to 0.65: from arrival at 2.9 seconds
            // until 5.2, one second before the cage starts down.
            piece.Add(new Passage(player, (Arrives / RideSeconds, (Returns - 1) / RideSeconds)) { From = LiftAt + 1, To = ShaftEnd + 1.5f, IsRide = true });
        },
    };

    public static RoadPiece SlidingPlatform { get; } = new("SlidingPlatform", Course.Straight(20))
    {
        Spans = [(0, GapStart), (GapEnd, 20)],
        Deck = Decks.Dangerous,
        Trim = () => Warning() + Stripes(GapStart - 0.4f) + Stripes(GapEnd + 0.4f) + Runners(),
        SupportsAt = [GapStart - 2, GapEnd + 2],
        SupportSpacing = 6,
        Support = Supports.Trestle,
        TakesFences = false,
        Pace = 7,
        Fit = piece =>
        {
            var animator = Machine(slide);
            // The zone is 4 long on a platform of 8, leaving 2 free at either end.
            var grip = Zone("Grip", new(5, 2, SliderLength - 4), new HorizontalElevatorView());
            piece.Works(Tread(slider, "Slider", SliderLength).Holding(grip).At(0, 0, SliderAt)).OutOfStep(animator);
            // These are the rests in line with the road. Of 8.4 seconds, 0.36 to 0.64 is about
            // 3.02 to 5.38, against keys at 3.1 and 5.3; the first and last windows join across
            // the loop. Retiming the clip means working them out again.
            piece.Add(new Passage(animator, (0, 0.14f), (0.36f, 0.64f), (0.86f, 1)) { From = GapStart - 1.6f, To = GapEnd + 1.6f });
        },
    };

    static (float, Vector3) Aside(float time, int side) => (time, new(side * Travel, 0, SliderAt));

    // A little longer than its gap, so that no wheel finds a crack.
    static SceneObject Tread(Sculpture look, string name, float length) =>
        look.Shown(name).Driven(new(2 * Decks.Edge, 0.7f, length + 0.04f), new(0, -0.35f, 0)).OnLayer(Layers.Road);

    /// <summary>
    /// The inner face is at 2.87 - 0.25 = 2.62 and the height is 1.8, matching the walls in Fences.
    /// The rails in the cage model are only seen; this is what the car meets.
    /// </summary>
    static BoxCollider Railing(int side) => new() { Size = new(0.5f, 1.8f, LiftLength), Centre = new(side * 2.87f, 0.9f, 0) };

    /// <summary>
    /// PieceMould leaves a Landmark unbent, so heights here count from the lower road and must
    /// include Rise themselves. Walls are bent and raised with the course, which is why the
    /// collider in Lift is placed below zero.
    /// </summary>
    static Solid Shaft()
    {
        const float Top = Rise + 5, Side = 3.4f;
        var masts = Solid.Box(0.55f, Top + 1.4f, 0.55f, 0.08f).Painted(Toy.Yellow).Grounded(0.2f).At(Side, Top / 2 - 0.7f, ShaftStart + 0.4f)
            .Repeated(2, 0, 0, LiftLength - 0.8f);
        var side = masts + Solid.Box(0.45f, 0.45f, LiftLength).Painted(Toy.Ink).At(Side, -1.2f, LiftAt).Repeated(2, 0, Top + 1.2f, 0)
            + Furniture.Strut(new(Side, -1, ShaftStart + 0.4f), new(Side, Top, ShaftEnd - 0.4f), 0.2f, Toy.Steel)
            + Furniture.Strut(new(Side, Top, ShaftStart + 0.4f), new(Side, -1, ShaftEnd - 0.4f), 0.2f, Toy.Steel);
        var wall = Solid.Box(2 * Decks.Edge, Rise + 0.6f, 4).Painted(Toy.Blue).Grounded().At(0, Rise / 2 - 0.8f, ShaftEnd + 2.02f)
            + Furniture.RoadArrow(2.8f, 1.5f, Toy.White).Turned(-90, 0, 0).At(0, 1.5f, ShaftEnd).Repeated(2, 0, 1.5f, 0);
        return side.Mirrored() + wall
            + Solid.Box(2 * Side + 0.8f, 0.7f, 0.7f, 0.1f).Painted(Toy.Yellow).At(0, Top, ShaftStart + 0.4f).Repeated(2, 0, 0, LiftLength - 0.8f);
    }

    static Solid Runners()
    {
        // At full travel the platform's edge is at 4.6 + 2.9 = 7.5, just short of the red stops,
        // whose inner faces are at 7.65.
        const float Reach = Travel + Decks.Edge + 0.4f;
        var runner = Solid.Box(2 * Reach, 0.4f, 0.5f).Painted(Toy.Steel) + Solid.Box(0.5f, 1.1f, 0.9f, 0.1f).Painted(Toy.Red).At(Reach, 0.25f, 0).Mirrored();
        // The runners' tops are at -0.7, level with the underside of the platform's collider, so
        // the slider appears to rest on them.
        return runner.At(0, -0.9f, GapStart + 0.5f).Repeated(2, 0, 0, SliderLength - 1)
            + Solid.Box(0.6f, 0.5f, SliderLength + 3).Painted(Toy.Ink).At(1.8f, -1.2f, SliderAt).Mirrored();
    }
}
