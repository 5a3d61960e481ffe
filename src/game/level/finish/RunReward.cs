namespace Vellorun.Game.Level.Finish;

/// <summary>What a finished run is worth.</summary>
public static class RunReward
{
    public const int MostStars = 3;

    const int LevelsPerPayRise = 10;

    // Worked out in this order, a time of exactly 110 % or 130 % falls on the side on which it belongs.
    public static int Stars(float seconds, int referenceSeconds) =>
        seconds <= referenceSeconds * (100 + GameConfig.Star3TimePercent) / 100 ? MostStars
        : seconds < referenceSeconds * (100 + GameConfig.Star2TimePercent) / 100 ? 2
        : 1;

    /// <summary>The coins for the level itself. Only stars that the player did not have before multiply them.</summary>
    public static int LevelBonus(int level, int stars, int storedStars)
    {
        var basic = (int)(GameConfig.LevelBaseCoin + level / LevelsPerPayRise * GameConfig.CoinIncreaseStepByLevel);
        return basic * (stars, storedStars) switch
        {
            (2, <= 1) => 4,
            (3, <= 1) => 10,
            (3, 2) => 3,
            _ => 1,
        };
    }
}
