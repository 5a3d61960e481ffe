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
    public const string CheckPoint = "CheckPoint";
    public const string Accident = "Accident";
    public const string TimerPickUp = "TimerPickUp";
    public const string NosPickUp = "NosPickUp";
    public const string Fence = "Fence";
    public const string Mountain = "Mountain";
    public const string Decoration = "Decoration";

    /// <summary>A large decoration, which is laid at the origin of a road piece.</summary>
    public const string LargeDecoration = "BuyukDekor";

    public const string FragileBox = "FragileBox";
}
