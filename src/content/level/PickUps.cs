/*
 * Registers the template of each pick-up and builds its object: a root with PhysicCulling, and a
 * child with the trigger, the view and the looks. The nitro hint is the exception, a bare zone
 * with nothing to see. InBubble makes the child for nitro, timer and repair, and Trigger is also
 * the base of the gates and the fail plane elsewhere.
 */
using Vellorun.Game.App.Performance;
using Vellorun.Game.Level.Building;
using Vellorun.Game.Level.Pickups;
using Vellorun.Game.Level.Timing;

namespace Vellorun.Content.Level;

/// <summary>
/// The templates of what the car collects. A coin stands upright in the world; the others have the frame of a road piece, with
/// +Z to the sky.
/// </summary>
public static class PickUps
{
    /// <summary>
    /// Each is the end of a template's key and the name of its object; Nitro and Timer are tags as
    /// well. Renaming one changes all of these together.
    /// </summary>
    public const string Coin = "Coin", Nitro = "NosPickUp", Timer = "TimerPickUp", Repair = "FixItem", NitroHint = "AttractNos", Star = "Star";

    const float RepairHeight = 0.9f;

    /// <summary>
    /// Painted in white only, so that the sprite's colour can tint it: one picture serves the blue,
    /// green and red bubbles. The middle is nearly clear to let the model show through.
    /// </summary>
    static readonly Picture bubble = Painter.Paint(128, 128, paint =>
    {
        var (clear, white) = (Colour.White.WithAlpha(0.1f), Colour.White);
        paint.Fill(Figure.Circle(64, 64, 54), Brush.Radial(new(64, 64), 54, clear, clear, white.WithAlpha(0.25f), white.WithAlpha(0.7f)));
        paint.Stroke(Figure.Circle(64, 64, 55), Brush.Soft(white, 3), 6);
        paint.Stroke(Figure.Circle(64, 64, 54), white, 3);
    });

    internal static void Register(AssetGroup assets)
    {
        assets.AddTemplate<CoinView>(PieceData.TemplateFolder + Coin, BuildCoin);
        assets.AddTemplate<NosPickUpView>(PieceData.TemplateFolder + Nitro, view =>
            new SceneObject(Nitro, new PhysicCulling()).Tagged(Nitro).Holding(InBubble(view, PickUpModels.Bottle, PickUpModels.Nitro)));
        assets.AddTemplate<TimerPickUpView>(PieceData.TemplateFolder + Timer, view =>
            new SceneObject(Timer, new PhysicCulling()).Tagged(Timer).Holding(InBubble(view, PickUpModels.Stopwatch, PickUpModels.Green)));
        assets.AddTemplate<FixItemView>(PieceData.TemplateFolder + Repair, BuildRepair);
        assets.AddTemplate<AttractNosButtonView>(PieceData.TemplateFolder + NitroHint, BuildHint);
        assets.AddTemplate<CoinControllerView>(PieceData.TemplateFolder + Star, BuildStar);
    }

    /// <summary>A zone that notices the player's car and nothing else.</summary>
    public static SceneObject Trigger(string name, Component listener, Vector3 size, Vector3 centre = default) =>
        new SceneObject(name, new BoxCollider { IsTrigger = true, Size = size, Centre = centre }, listener).OnLayer(Layers.Trigger);

    /// <summary>A coin's looks, for whatever else shows one.</summary>
    public static MeshVisual CoinVisual() =>
        new(PickUpModels.Coin, Material.Unlit) { FarMesh = PickUpModels.FarCoin, FarDistance = 30, DrawDistance = 110 };

    /// <summary>
    /// The visual is assigned to the view and added to the object in one go, so the view holds the
    /// same renderer that is drawn. Nothing is turned here, as a coin already stands upright in the
    /// world.
    /// </summary>
    static SceneObject BuildCoin(CoinView view) =>
        new SceneObject(Coin, new PhysicCulling()).Tagged(Tags.Coin).Holding(Trigger("Disc", view, new(1.1f, 1.3f, 1.1f)).With(view.coinRenderer = CoinVisual()));

    /// <summary>
    /// Glow and Sparkle are set on the view first, then the same two emitters are added to the
    /// item. The lift is along Z because that is up in a piece's frame.
    /// </summary>
    static SceneObject BuildRepair(FixItemView view)
    {
        view.Glow = new() { Picture = Pictures.Glow, Rate = 2, Size = 2, Speed = 0, FadeIn = 0.4f, StartColour = Colour.White.WithAlpha(0.4f), Capacity = 4 };
        view.Sparkle = Effects.Twinkle(new Vector3(1.2f), rate: 6);
        var spanner = InBubble(view, PickUpModels.Spanner, PickUpModels.Red.Lighter(0.2f)).With(view.Glow, view.Sparkle);
        return new SceneObject(Repair, new PhysicCulling()).Tagged(Tags.Decoration).Holding(spanner.At(0, 0, RepairHeight));
    }

    static SceneObject BuildStar(CoinControllerView view)
    {
        // The model is built with +Y up; the quarter turn about X brings that to the piece's +Z.
        var star = Trigger("Item", view, new(1.3f)).Turned(90, 0, 0).With(new MeshVisual(PickUpModels.Star, Material.Unlit));
        return new SceneObject(Star, new PhysicCulling()).Tagged(Tags.Decoration).Holding(star);
    }

    /// <summary>
    /// With its centre at 2 and a height of 4, the zone starts at the road's surface and spans 8
    /// across it.
    /// </summary>
    static SceneObject BuildHint(AttractNosButtonView view) =>
        Trigger(NitroHint, view, new(8, 2, 4), new(0, 0, 2)).Tagged(Tags.Decoration);

    /// <summary>
    /// The trigger is a cube of 1.5, a little smaller than the bubble's 1.75. The quarter turn
    /// stands the model up in the piece's frame, while the bubble keeps facing the camera.
    /// </summary>
    static SceneObject InBubble(PickUpView view, Mesh model, Colour colour) =>
        Trigger("Item", view, new(1.5f)).Turned(90, 0, 0).With(
            new MeshVisual(model, Material.Unlit),
            new SpriteVisual(bubble, new(1.75f)) { FacesCamera = true, Colour = colour });
}
