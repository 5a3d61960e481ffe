namespace Vellorun.Game.Level.Ghost;

/// <summary>The race against the ghosts: whether it is on, and on which level.</summary>
public sealed class PVEController
{
    static readonly string[] raceLevels = ["36", "25", "30", "68", "72", "90", "51"];

    /// <summary>Stays on for every level that is loaded, until the garage's next button is pressed.</summary>
    public bool isPVE { get; set; }

    public string curLevelWasRandom { get; private set; } = "";

    public static PVEController Get() => PerHost.Instance<PVEController>();

    /// <summary>The name of the level that was drawn for this race.</summary>
    public string getRandomPVE() => curLevelWasRandom;

    public void PlayPVEMode(Dispatcher dispatcher)
    {
        isPVE = true;
        curLevelWasRandom = Dice.Pick(raceLevels);
        dispatcher.Dispatch(GameEvent.LevelLoadingStarted);
        dispatcher.Dispatch(GameEvent.SaveGame);
        dispatcher.Dispatch(GameEvent.LoadLevel);
    }
}

/// <summary>Reserved for the race: nothing reads it.</summary>
public sealed class PVEData
{
    public bool isPlayingPVE { get; set; }

    public static PVEData Get() => PerHost.Instance<PVEData>();
}
