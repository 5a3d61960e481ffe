namespace Vellorun.Game.Level.Surroundings;

/// <summary>Strews clouds over the way ahead of the start line. They are in its frame: Y along the road, Z up.</summary>
public sealed class SkyCloudsGeneratorView : View
{
    const float Spacing = 3.3f;

    [Inject] public ILevelModel levelModel { get; set; } = null!;

    public List<Template> cloudPrefabs { get; init; } = [];
    public int cloudCount { get; set; } = 100;

    public void Generate()
    {
        if (levelModel.LevelView?.StartPoint is not { } start)
            return;

        for (var k = 0; k < cloudCount; k++)
        {
            Dice.Pick(cloudPrefabs).Build()
                .Scaled(Dice.Between(1.2f, 2.5f))
                .At(Dice.Roll(-35, 30), k * Spacing, Dice.Between(6.4f, 14))
                .With(new SkyCloudsMoverView { moveCoeff = Dice.Between(0.4f, 3.8f) })
                .MoveUnder(start.Owner);
        }
    }
}

public sealed class SkyCloudsGeneratorMediator : Mediator<SkyCloudsGeneratorView>
{
    protected override void OnRegister() => View.Generate();
}

/// <summary>Drifts a cloud across the road. At the far side it shrinks away, and comes back where the wind comes from.</summary>
public sealed class SkyCloudsMoverView : View
{
    const float Edge = -40;
    const float WayBack = 80;
    const float Shrunk = 0.2f;
    const float ShrinkSeconds = 1.2f;
    const float GrowSeconds = 0.2f;

    Action? comeBack;

    /// <summary>In metres a second.</summary>
    public float moveCoeff { get; set; } = 0.1f;

    public bool animationStarted { get; private set; }

    protected override void OnFrame()
    {
        if (Transform.LocalPosition.X > Edge)
        {
            Slide(-moveCoeff * Clock.Delta);
        }
        else if (!animationStarted)
        {
            animationStarted = true;
            Tween.Scale(Transform, new Vector3(Shrunk), ShrinkSeconds).WhenDone(comeBack ??= ComeBack);
        }
    }

    void ComeBack()
    {
        Slide(WayBack);
        Tween.Scale(Transform, Vector3.One, GrowSeconds);
        animationStarted = false;
    }

    void Slide(float distance) => Transform.LocalPosition += Transform.LocalRotation.Turn(Vector3.UnitX) * distance;
}

/// <summary>A drifting cloud needs nothing from the game.</summary>
public sealed class SkyCloudsMoverMediator : Mediator<SkyCloudsMoverView>;
