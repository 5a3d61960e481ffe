namespace Vellorun.Game.Menus.Loading;

public sealed class LoadingScreenView : View
{
    public Slider LoadingBar { get; set; } = null!;
}

/// <summary>Keeps the bar moving. It shows that the game is alive, not how far the load has come.</summary>
public sealed class LoadingScreenMediator : Mediator<LoadingScreenView>
{
    const float StepSeconds = 0.1f;

    protected override void OnRegister() => StartRoutine(FillAgainAndAgain(View.LoadingBar));

    static IEnumerator<Wait> FillAgainAndAgain(Slider bar)
    {
        while (true)
        {
            yield return Wait.Seconds(StepSeconds);
            bar.Value = (bar.Value == bar.Max ? bar.Min : bar.Value) + 1;
        }
    }
}
