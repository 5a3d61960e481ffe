namespace Vellorun.Game.Level.Timing;

/// <summary>The trigger on the start line: the clock waits until the car first passes it.</summary>
public sealed class TimerStarterView : View
{
    bool reached;

    [Inject] Dispatcher dispatcher { get; set; } = null!;
    [Inject] IGameModel gameModel { get; set; } = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        // A wreck that is thrown across the line must not bring its run back to life.
        if (reached || !other.IsPlayer || gameModel.IsDecided)
            return;

        reached = true;
        dispatcher.Dispatch(TimerEvents.RequestDirectStart);
    }
}
