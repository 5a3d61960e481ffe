namespace Vellorun.Game.App.Config;

/// <summary>The tags by which the rules know the objects that templates build.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string LevelRoot = "LevelRoot";
    public const string Road = "Road";
    public const string StartLine = "StartLine";
    public const string FinishLine = "FinishLine";
    public const string Coin = "Coin";
}
