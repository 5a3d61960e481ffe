namespace Vellorun.Game.Level.Pickups;

/// <summary>Counts each collected coin into the run, a moment after it was touched. It outlives the HUD, so a pause loses none.</summary>
public sealed class CoinParticlesControllerView : View
{
    const float RealSecondsToCount = 0.3f;

    [Inject] IGameModel gameModel { get; set; } = null!;

    public void CountCoin() => StartRoutine(CountSoon(gameModel.LastResult));

    IEnumerator<Wait> CountSoon(LevelResultVo result)
    {
        yield return Wait.RealSeconds(RealSecondsToCount);
        Get<ParticleEmitter>().Emit(1);
        result.CollectedCoin++;
        Raise(GameEvent.CoinChanged);
    }
}

public sealed class CoinParticlesControllerMediator : Mediator<CoinParticlesControllerView>
{
    protected override void OnRegister()
    {
        Listen(Context, CollectibleVfxEvents.CoinCollected, View.CountCoin);
        DispatchToContext(GameEvent.CoinChanged);
    }
}

/// <summary>The burst that greets a nitro pick-up.</summary>
public sealed class NosParticlesView : View
{
    public void Play()
    {
        Get<ParticleEmitter>().Play();
        Find<SoundSource>()?.Play();
    }
}

public sealed class NosParticlesMediator : Mediator<NosParticlesView>
{
    protected override void OnRegister() => Listen(Context, CollectibleVfxEvents.NosCollected, View.Play);
}

/// <summary>The sparks on the car when it touches a coin or a spanner.</summary>
public sealed class CollectibleVfxView : View
{
    public ParticleEmitter CoinVfx { get; set; } = null!;
    public ParticleEmitter FixItemVfx { get; set; } = null!;

    public void OnCoinCollected() => CoinVfx.Play();

    public void OnFixItemCollected() => FixItemVfx.Play();
}

public sealed class CollectibleVfxMediator : Mediator<CollectibleVfxView>
{
    protected override void OnRegister()
    {
        Listen(Context, CollectibleVfxEvents.CoinCollected, View.OnCoinCollected);
        Listen(Context, CollectibleVfxEvents.FixItemCollected, View.OnFixItemCollected);
    }
}
