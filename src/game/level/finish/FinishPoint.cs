/*
 * Lets the player's car through once while the run is undecided, then swaps the border effect for
 * confetti and raises ResultEvent, on which the mediator takes over the car.
 */
namespace Vellorun.Game.Level.Finish;

/// <summary>The finish line's trigger. It works once, and never for a car that is already lost.</summary>
public sealed class FinishPoint : View
{
    public const string ResultEvent = "RESULT_EVENT";

    public ParticleEmitter FinishLineBorderVfx { get; set; } = null!;
    public ParticleEmitter leftConfettiEff { get; set; } = null!;
    public ParticleEmitter rightConfettiEff { get; set; } = null!;
    public bool reached { get; private set; }

    [Inject] IGameModel gameModel { get; set; } = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        // An entry turned away here leaves reached as it was, so a refused touch does not use up
        // the finish.
        if (reached || !other.IsPlayer || gameModel.IsDecided)
            return;

        reached = true;
        FinishLineBorderVfx.Stop();
        Get<Collider>().Enabled = false;
        Raise(ResultEvent);
        leftConfettiEff.Owner.Active = rightConfettiEff.Owner.Active = true;
    }
}
