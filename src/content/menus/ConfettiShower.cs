namespace Vellorun.Content.Menus;

/// <summary>Scraps of paper that tumble down over the whole of their object, in real time. Fill a screen with it.</summary>
sealed class ConfettiShower : Component
{
    const float Gravity = 260, Drag = 0.9f, Sway = 46;
    const float BurstSpeed = 900, BurstSeconds = 0.05f;

    static readonly Colour[] palette =
        [Colours.Coin, Colours.Nitro, Colours.Go, Colours.Danger, Colour.Hex(0xFF7AC8), Colours.Paper, Colours.Blue];

    readonly List<Scrap> scraps = [];

    /// <summary>Whether a scrap that has fallen out of sight comes down again; otherwise the shower is one burst.</summary>
    public bool Endless { get; init; } = true;

    sealed class Scrap(SceneObject paper)
    {
        public SceneObject Paper { get; } = paper;
        public Vector2 Place, Speed;
        public float Turn, TurnSpeed, Flip, FlipSpeed, Phase;
    }

    /// <summary>Lets the pointer through to what lies in front.</summary>
    public static SceneObject Build(int pieces, bool endless = true) =>
        new SceneObject("Confetti", new ConfettiShower { Endless = endless }, new Group { TakesPointer = false }).Holding(Enumerable.Range(0, pieces).Select(_ =>
            new SceneObject("Scrap", new Image { Colour = Dice.Looks.Pick(palette), Radius = 2 })
                .Sized(Dice.Looks.Between(9, 14), Dice.Looks.Between(14, 22)).Placed(pane => pane.Floats = true)));

    protected override void OnCreate() => scraps.AddRange(Owner.Children.Select(paper => new Scrap(paper)));

    // Half burst up from below like a cannon's shot, half already drift down from above.
    protected override void OnEnable()
    {
        var room = Pane.Of(Owner).Size;
        foreach (var (index, scrap) in scraps.Index())
        {
            var fromCannon = index % 2 == 0;
            var side = index % 4 == 0 ? -1 : 1;
            scrap.Place = fromCannon
                ? new(side * room.X * 0.5f, -room.Y * 0.5f)
                : new(Dice.Looks.Between(-0.5f, 0.5f) * room.X, room.Y * Dice.Looks.Between(0.5f, 1.6f));
            scrap.Speed = fromCannon
                ? new Vector2(-side * Dice.Looks.Between(0.15f, 0.55f), Dice.Looks.Between(0.75f, 1.1f)) * BurstSpeed * Dice.Looks.Between(0.8f, 1.15f)
                : new(Dice.Looks.Between(-30, 30), -Dice.Looks.Between(60, 140));
            (scrap.Turn, scrap.TurnSpeed) = (Dice.Looks.Between(0, 360), Dice.Looks.Between(-240, 240));
            (scrap.Flip, scrap.FlipSpeed, scrap.Phase) = (Dice.Looks.Between(0, 6.3f), Dice.Looks.Between(4, 11), Dice.Looks.Between(0, 6.3f));
            scrap.Paper.Active = true;
            Show(scrap);
        }
    }

    protected override void OnFrame()
    {
        var (room, step) = (Pane.Of(Owner).Size, Math.Min(Clock.RealDelta, BurstSeconds));
        foreach (var scrap in scraps)
        {
            scrap.Speed.Y -= Gravity * step;
            scrap.Speed *= MathF.Pow(Drag, step * (scrap.Speed.Length() > 200 ? 4 : 1));
            scrap.Phase += step * 2.1f;
            scrap.Place += (scrap.Speed + new Vector2(MathF.Sin(scrap.Phase) * Sway, 0)) * step;
            (scrap.Turn, scrap.Flip) = (scrap.Turn + scrap.TurnSpeed * step, scrap.Flip + scrap.FlipSpeed * step);

            // One that has fallen out of sight starts again above the top, or is done with.
            if (scrap.Place.Y < -room.Y * 0.6f && scrap.Speed.Y < 0)
            {
                if (!Endless)
                {
                    scrap.Paper.Active = false;
                    continue;
                }

                (scrap.Place, scrap.Speed) = (new(Dice.Looks.Between(-0.5f, 0.5f) * room.X, room.Y * 0.56f), new(Dice.Looks.Between(-30, 30), -Dice.Looks.Between(60, 140)));
            }

            Show(scrap);
        }

        if (!Endless && scraps.TrueForAll(scrap => !scrap.Paper.Active))
            Owner.Active = false;
    }

    static void Show(Scrap scrap)
    {
        scrap.Paper.Transform.LocalPosition = new(scrap.Place, 0);
        scrap.Paper.Transform.LocalScale = new(MathF.Cos(scrap.Flip), 1, 1);
        scrap.Paper.Turned(0, 0, scrap.Turn);
    }
}
