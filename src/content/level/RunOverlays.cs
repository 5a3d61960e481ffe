using Vellorun.Content.Sounds;
using Vellorun.Game.Level.Pickups;
using Vellorun.Game.Level.Timing;

namespace Vellorun.Content.Level;

/// <summary>The parts of a run that live in the main scene, because they must go on while there is no HUD.</summary>
static class RunOverlays
{
    static readonly Clip tick = new Clip(StartCountDownView.TickState, 0.5f)
        .Scale("", Ease.Overshoot, (0, 1.9f), (0.22f, 1))
        .Value("", static (digit, alpha) => digit.Get<Label>().Alpha = alpha, Ease.Linear, (0, 0.3f), (0.08f, 1))
        .Event(0.01f, static digit => digit.Get<SoundSource>().PlayOnce(digit.Get<Label>().Text == "" ? Sfx.CountdownGo : Sfx.CountdownBeep));

    /// <summary>For the interface.</summary>
    public static SceneObject CountDown()
    {
        var view = new StartCountDownView();
        return Ui.Number("", 200).Named("CountDown").Outlined().Coloured(Colours.Coin).Margined(new(Bottom: 160))
            .Into<Label>(label => view.timerText = label)
            .With(new ClipPlayer(tick) { Timing = ClipTiming.RealTime }, new SoundSource(null), view);
    }

    /// <summary>For the main camera to carry.</summary>
    public static SceneObject PickUpEffects() => new SceneObject("PickUpEffects").Holding(
        new SceneObject("CoinParticles", Effects.CoinInFlight(), new CoinParticlesControllerView()).At(-0.25f, 0.1f, 2),
        new SceneObject("NosParticles", Effects.NitroRush(), new SoundSource(Sfx.NitroPickUp), new NosParticlesView()).At(0, 0, 6));
}
