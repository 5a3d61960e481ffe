/*
 * Builds the three gates of a run, each a trigger zone with a view that listens to it and the
 * effects which that view sets off. Gate gives them all the same zone and moves them along +Z by
 * the distance asked for. Effects that must wait hang on inactive objects, and the view holds a
 * reference to switch them on by.
 */
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Sounds;
using Vellorun.Game.Level.Checkpoint;
using Vellorun.Game.Level.Finish;
using Vellorun.Game.Level.Ghost;
using Vellorun.Game.Level.Timing;

namespace Vellorun.Content.Level;

/// <summary>The working parts of the start line, the checkpoint and the finish line. Each stands so far along its piece.</summary>
static class MilestoneFittings
{
    // Far wider and higher than the road, so that no jump gets round a line.
    static readonly Vector3 gateSize = new(14, 14, 2), gateCentre = new(0, 6, 1);

    /// <summary>
    /// A full turn ends where it began and the scale returns to 1, so the loop has no visible seam.
    /// </summary>
    static readonly Clip hover = new Clip("Hover", 2) { Loops = true }
        .Euler("", Ease.Linear, (0, Vector3.Zero), (2, new(0, 360, 0)))
        .Scale("", Ease.Wave, (0, 1), (1, 1.15f), (2, 1));

    /// <summary>
    /// The first and last keys are equal, so the loop does not jump. Width shrinks as height grows,
    /// and the other way round.
    /// </summary>
    static readonly Clip flicker = new Clip("Flicker", 0.5f) { Loops = true }
        .Scale("", Ease.Wave, (0, Vector3.One), (0.15f, new(0.9f, 1.15f, 1)), (0.3f, new(1.06f, 0.94f, 1)), (0.5f, Vector3.One));

    static readonly Picture flame = Painter.Paint(96, 128, paint =>
    {
        var tongue = Figure.Path("M48 4 C54 34 88 50 88 86 C88 110 70 124 48 124 C26 124 8 110 8 86 C8 70 18 58 24 44 L34 58 C34 36 38 18 48 4 Z");
        paint.Fill(tongue, Brush.Vertical(4, 124, Colour.Hex(0xFF5E2B), Colour.Hex(0xFFA51F)));
        // The inner flame is the same outline at half size. Its middle stays at x = 24 + 48 / 2 =
        // 48, and its foot comes to 60 + 124 / 2 = 122, just inside the outer one's 124.
        paint.At(24, 60, () => paint.Fill(tongue, Colour.Hex(0xFFEE8A)), scale: 0.5f);
    });

    public static SceneObject StartGate(float along) => Gate("TimerStarter", new TimerStarterView(), along);

    public static SceneObject CheckPointGate(float along, float brazierHeight)
    {
        // The flame is inactive until the checkpoint is reached; switching it on also starts its
        // sound and the sparks held under it. The sparks' height undoes the brazier's: with a
        // brazier at 3, the flame is at 2.8 and the sparks 2 lower, at 0.8 above the piece.
        var view = new CheckPointViewView
        {
            CheckpointAlevi = new SceneObject("Flame",
                    new SpriteVisual(flame, new(1.5f, 2)) { FacesCamera = true, Pivot = new(0.5f, 0) }, new Animator(flicker),
                    new SoundSource(Sfx.Slot(AudioClipType.Checkpoint_Enter_01)) { PlaysByItself = true })
                .At(0, brazierHeight - 0.2f, 0).Inactive(),
            CheckpointCoin = new SceneObject("Token", new MeshVisual(PickUpModels.Pennant, Material.Unlit), new Animator(hover)).At(0, 1.3f, 0),
        };

        // The car is under the arch when it is lit, so the arch's own sparks are thrown on ahead.
        view.CheckpointAlevi.Holding(new SceneObject("Sparks", Effects.Shower(PickUpModels.Nitro)).At(0, 1 - brazierHeight, 4));
        return Gate("CheckPointGate", view, along).Holding(view.CheckpointAlevi, view.CheckpointCoin);
    }

    public static SceneObject FinishGate(float along)
    {
        var view = new FinishPoint
        {
            FinishLineBorderVfx = Effects.Twinkle(new(6.4f, 4.4f, 0.2f), rate: 24),
            leftConfettiEff = Effects.Confetti(new(0.35f, 1, 0.7f)),
            rightConfettiEff = Effects.Confetti(new(-0.35f, 1, 0.7f)),
        };

        // The confetti stands at either side and is thrown inwards. The ghost has a zone of its
        // own on another layer, the same size and place as the player's.
        return Gate("FinishGate", view, along).Holding(
            new SceneObject("Glitter", view.FinishLineBorderVfx).At(0, 2.4f, 0),
            new SceneObject("LeftConfetti", view.leftConfettiEff, new SoundSource(Sfx.Confetti) { PlaysByItself = true }).At(-3.6f, 0.5f, 3).Inactive(),
            new SceneObject("RightConfetti", view.rightConfettiEff).At(3.6f, 0.5f, 3).Inactive(),
            PickUps.Trigger("GhostGate", new GhostTriggerCheck(), gateSize, gateCentre).OnLayer(Layers.GhostSensor));
    }

    /// <summary>
    /// The zone is 2 deep with its centre at 1, so its near face lies exactly at the given
    /// distance.
    /// </summary>
    static SceneObject Gate(string name, View view, float along) =>
        PickUps.Trigger(name, view, gateSize, gateCentre).Standing(Matrix4x4.CreateTranslation(0, 0, along));
}
