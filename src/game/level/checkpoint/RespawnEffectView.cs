namespace Vellorun.Game.Level.Checkpoint;

/// <summary>Makes the car blink into being when a run starts at the checkpoint.</summary>
public sealed class RespawnEffectView : View
{
    const float Seconds = 3;

    /// <summary>What the animation switches off and on.</summary>
    public SceneObject MeshRoot { get; set; } = null!;

    public ClipPlayer RespawnAnimation { get; set; } = null!;

    [Inject] IGameModel gameModel { get; set; } = null!;

    public void PlayRespawnAnimation()
    {
        if (gameModel.CheckPointUsed)
            StartRoutine(Blink());
    }

    IEnumerator<Wait> Blink()
    {
        RespawnAnimation.Play();
        yield return Wait.Seconds(Seconds);
        RespawnAnimation.Stop();
        MeshRoot.Active = true;
    }
}

public sealed class RespawnEffectMediator : Mediator<RespawnEffectView>
{
    protected override void OnRegister() => Listen(Context, GameEvent.Retry, View.PlayRespawnAnimation);
}
