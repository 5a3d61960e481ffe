using System.Reflection;

namespace Vellorun.Game.App.Config;

/// <summary>Knows which tuning values a server could replace. The game has no server, and fetches nothing.</summary>
public sealed class RemoteConfig : View
{
    const float PollSeconds = 20;

    static readonly string[] remoteKeys =
    [
        nameof(GameConfig.DurationBetweenAds), nameof(GameConfig.CarRepairPrice), nameof(GameConfig.MaxCarDamage),
        nameof(GameConfig.FixItemRepairValue), nameof(GameConfig.ShowRateUsPanelAfterEveryLevel), nameof(GameConfig.StuckTime),
        nameof(GameConfig.checkPointContinuePrice), nameof(GameConfig.garageWatchAdCoinPrize), nameof(GameConfig.SteerMaxAngle),
        nameof(GameConfig.TireSteeringMaxAngle), nameof(GameConfig.MaxRoadBlurRatio),
        nameof(GameConfig.CountDownWatchPrizeTimeInSeconds), nameof(GameConfig.TimeIsUpContinuePrice),
        nameof(GameConfig.Star3TimePercent), nameof(GameConfig.Star2TimePercent), nameof(GameConfig.Star1TimePercent),
        nameof(GameConfig.CoinMultiplier), nameof(GameConfig.CoinMultiplierPerStar), nameof(GameConfig.CoinIncreaseStepByLevel),
        nameof(GameConfig.LevelBaseCoin), nameof(GameConfig.DefaultControllerType), nameof(GameConfig.InterstitialOrder),
        nameof(GameConfig.RewardedOrder),
    ];

    public Dictionary<string, object?> gameConfig { get; } = [];

    /// <summary>The public static values of the object's type, by name.</summary>
    public static Dictionary<string, object?> GetFieldValues(object obj) => GetFieldValues(obj.GetType());

    /// <summary>A type's public static values, by name.</summary>
    public static Dictionary<string, object?> GetFieldValues(Type type)
    {
        const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;
        return type.GetFields(PublicStatic).Select(field => (field.Name, field.GetValue(null)))
            .Concat(type.GetProperties(PublicStatic).Select(property => (property.Name, property.GetValue(null))))
            .ToDictionary();
    }

    /// <summary>The rhythm at which a server would be asked.</summary>
    public static IEnumerator<Wait> WaitForever()
    {
        while (true)
            yield return Wait.Seconds(PollSeconds);
    }

    public void RegisterDefaults()
    {
        var values = GetFieldValues(typeof(GameConfig));
        foreach (var key in remoteKeys)
            gameConfig.Add(key, values[key]);
    }

    // With no server, there is nothing to ask for, to receive or to apply.
    public void Fetch() { }

    public void FetchComplete() { }

    public void ApplyAllKeys() { }
}

public sealed class RemoteConfigMediator : Mediator<RemoteConfig>
{
    protected override void OnRegister() => Listen(Context, GameEvent.FetchRemoteConfig, View.Fetch);
}
