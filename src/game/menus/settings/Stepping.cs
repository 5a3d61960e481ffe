namespace Vellorun.Game.Menus.Settings;

/// <summary>The two arrows of a setting that goes round its choices.</summary>
public static class Stepping
{
    public const int Previous = 0;
    public const int Next = 1;

    /// <summary>Any other arrow leaves the choice as it is.</summary>
    public static int From(int choice, int arrow, int count) => arrow switch
    {
        Previous => choice > 0 ? choice - 1 : count - 1,
        Next => choice + 1 < count ? choice + 1 : 0,
        _ => choice,
    };
}

/// <summary>A changed setting is logged apart when the player broke off a run to change it.</summary>
static class SettingLogs
{
    public static void LogSetting<T>(this IGameModel gameModel, T value, Action<T> inGame, Action<T> inMainMenu) =>
        (gameModel.State is GameState.Playing or GameState.Pause ? inGame : inMainMenu)(value);
}
