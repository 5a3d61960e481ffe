using System.Text;
using System.Text.Json;

namespace Vellorun.Game.App.Config;

/// <summary>The game's tuning. Constants never change; the rest starts afresh with each host and is never saved.</summary>
public static class GameConfig
{
    public const string PlayerTag = Tags.Player;

    // Coins.
    public const int InitCoinAmount = 5000;
    public const int CoinMultiplier = 10;
    public const int LevelBaseCoin = 100;
    public const long CoinIncreaseStepByLevel = 15;
    public const int CarRepairPrice = 300;
    public const int checkPointContinuePrice = 5000;
    public const int TimeIsUpContinuePrice = 5000;
    public const int garageWatchAdCoinPrize = 500;
    public const int rateUsCoinPrize = 5000;
    public const int DailyRewardDay1 = 100;
    public const int DailyRewardDay2 = 500;
    public const int DailyRewardDay3 = 2500;
    public const int DailyRewardDay4 = 5000;
    public const int DailyRewardDay5 = 10000;

    // A run. Times are in seconds, percentages are added to the level's reference time, speeds are in m/s.
    public const float Star3TimePercent = 10;
    public const float Star2TimePercent = 30;
    public const float Star1TimePercent = 50;
    public const double StuckTime = 10;
    public const float CollectTimerValue = 5;
    public const float CountDownWatchPrizeTimeInSeconds = 20;
    public const int MaxCarDamage = 10;
    public const int FixItemRepairValue = 3;
    public const float NosEffectSpeed = 18;

    // Menus and controls.
    public const int DefaultControllerType = (int)ControlType.E;
    public const int ShowRateUsPanelAfterEveryLevel = 10;
    public const int DurationBetweenAds = 60;
    public const float CameraOrbitSpeed = 6;
    public const float PedalAngle = 30;
    public const float PedalRotateSpeed = 0.4f;

    // Reserved: the rules read none of these.
    public const float FuelPrice = 150, TireMaxAngle = 38, MaxRoadBlurRatio = 70, CountDownTickDuration = 1;
    public const float TimerCreationTreshold = 7, TimerCreatingPlayerTolerancePercent = 30, FixItemGenerateChance = 0.5f;
    public const int InterstitialAdDuration = 60, RewardedAdDuration = 120, CoinMultiplierPerStar = 2;
    public const int UpgradeAdviceAfterFailCount = 4, CheckPointPriceMultiplier = 20;
    public const string InterstitialOrder = "SecondNetwork;FirstNetwork", RewardedOrder = "FirstNetwork;Vireo";

    const string StandardPrefix = "CG";

    // What the developers' tuning panels change.
    public static ref float AccelerometerSensitivity => ref PerHost.Value(2f);
    public static ref float SteerRestoreSpeed => ref PerHost.Value(0.2f);
    public static ref float SteerMaxAngle => ref PerHost.Value(120f);
    public static ref float MaxSpeedForward => ref PerHost.Value(15f);
    public static ref float TireSteeringMinAngle => ref PerHost.Value(20f);
    public static ref float TireSteeringMaxAngle => ref PerHost.Value(25f);
    public static ref float ButtonSensivity => ref PerHost.Value(10f);
    public static ref float TireRestorationFactor => ref PerHost.Value(10f);
    public static ref float JointDampingRate => ref PerHost.Value(4500f);
    public static ref float JointSpringRate => ref PerHost.Value(10000f);
    public static ref float TireFriction => ref PerHost.Value(3f);
    public static ref float AntiRoll => ref PerHost.Value(0.99f);
    public static ref float BrakeSlip => ref PerHost.Value(0f);
    public static ref float RollingResistance => ref PerHost.Value(0.15f);
    public static ref float DriveSlip => ref PerHost.Value(1f);
    public static ref float DriveToMaxSlip => ref PerHost.Value(500f);
    public static ref float BrakeToMaxSlip => ref PerHost.Value(500f);
    public static ref float TractionAssist => ref PerHost.Value(1f);
    public static ref float BrakeAssits => ref PerHost.Value(1f);
    public static ref float WheelMass => ref PerHost.Value(400f);
    public static ref float WheelDampingRate => ref PerHost.Value(0.25f);

    /// <summary>The level bonus of the last finished run.</summary>
    public static ref int StarCoinMultiplier => ref PerHost.Value(0);

    /// <summary>The second number of the game's version, once it has started.</summary>
    public static ref int BundleVersion => ref PerHost.Value(3);

    /// <summary>Any prefix but the standard one chooses the variant levels and their reference times.</summary>
    public static ref string LevelPrefix => ref PerHost.Value(StandardPrefix);

    /// <summary>The levels that have a variant, as "first:last".</summary>
    public static ref string LevelABMinMax => ref PerHost.Value("20:40");

    /// <summary>The makers' page in the store, with their other games. While it is empty, the garage has no button for it.</summary>
    public static ref string OtherGamesAddress => ref PerHost.Value("market://search?q=pub:Pelmora");

    public static ref string? LevelTimesString => ref PerHost.Value<string?>(null);
    public static ref LevelTimes? LevelTimes => ref PerHost.Value<LevelTimes?>(null);

    public static bool UsesStandardLevels => LevelPrefix == StandardPrefix;

    /// <summary>Loads the reference times that come with the game.</summary>
    public static void LoadDefaultValues()
    {
        LevelTimesString = Assets.GetText(UsesStandardLevels ? "LevelTimesJson" : "LevelTimesJsonB");
        LevelTimes = ParseTimes(LevelTimesString);
    }

    /// <summary>Loads a variant's reference times from the editor's folder.</summary>
    public static void LoadABDefaultValues(string prefix)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Folders.Work, "PelEd", "LevelTimes")).FullName;
        LevelTimes = ParseTimes(SafeFile.ReadAllText(Path.Combine(folder, prefix == "B" ? "LevelTimesJsonB.json" : "LevelTimesJson.json"), Encoding.UTF8));
    }

    static LevelTimes ParseTimes(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var entries = document.RootElement.GetProperty("list").EnumerateArray();
            return new([.. entries.Select(entry => new LevelDetail(entry.GetProperty("i").GetInt32(), entry.GetProperty("t").GetInt32()))]);
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"The levels' reference times cannot be read: {failure.Message}", failure);
        }
    }
}

/// <summary>The reference time <paramref name="t"/>, in seconds, of level number <paramref name="i"/>.</summary>
public sealed record LevelDetail(int i, int t)
{
    public LevelDetail()
        : this(0, 0)
    {
    }
}

public sealed record LevelTimes(List<LevelDetail> list)
{
    /// <summary>With no levels yet.</summary>
    public LevelTimes()
        : this([])
    {
    }
}
