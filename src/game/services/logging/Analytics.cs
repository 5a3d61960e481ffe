namespace Vellorun.Game.Services.Logging;

/// <summary>The three events that are kept of a session. One sent before the journal is ready is dropped.</summary>
public static class Analytics
{
    public static ref bool isInited => ref PerHost.Value(false);

    public static void init()
    {
        if (!isInited)
            AnalyticsJournal.Check(OnChecked);
    }

    public static void sendEvent(string strEvent)
    {
        if (isInited)
            AnalyticsJournal.Append(strEvent);
    }

    public static void StartGame() => sendEvent("start_game");

    public static void AdRewardCustom() => sendEvent("ads_reward_custom");

    public static void AdsInterShow() => sendEvent("ads_inter_custom");

    static void OnChecked(JournalStatus status)
    {
        if (status != JournalStatus.Available)
        {
            Log.Error($"Could not resolve all analytics dependencies: {status}");
            return;
        }

        isInited = true;
        StartGame();
    }
}
