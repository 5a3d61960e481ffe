using System.Globalization;
using Vellorun.Game.Services.DorvekAds;

namespace Vellorun.Game.Menus.Continue;

/// <summary>What the two offers after a failed run have in common: ten seconds to choose, shown as "00:10".</summary>
public static class OfferClock
{
    public const int Seconds = 10;

    const int SecondsPerMinute = 60;

    public static string Text(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}");

    /// <summary>A video can be offered only when one is loaded and the network is there.</summary>
    public static bool CanWatch => Ads.instance.IsRewardedAvailable() && Machine.IsOnline;
}
