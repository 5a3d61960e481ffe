using Vellorun.Game.Model.Saving;
using Vellorun.Game.Services.InHouseAds;
using Vellorun.Game.Services.PacedAds;

namespace Vellorun.Game.ScreenScenes.Services;

// Stand-ins for the outside services, so that a screen can be started alone. They answer at once and remember what
// they are told; none of them touches the network, the profile or the preferences.

/// <summary>Ads that are always there and never shown.</summary>
public sealed class TestAdService : IAdService
{
    public int RewardedDuration { get; set; }
    public int RewardedCount { get; set; }
    public string RewardedZoneId { get; set; } = "";
    public AdRewardType RequestType { get; set; }
    public AdRewardType RewardType { get; set; }
    public int InterstitialCount { get; set; }
    public int InterstitialDuration { get; set; }
    public string InterstitialZoneId { get; set; } = "";

    public bool ShowRewardBasedVideo(AdShowType type) => false;

    public bool ShowInterstitial(AdShowType type) => false;

    public bool IsInterstitialAdAvailable() => true;

    public bool IsRewardedAdAvailable() => true;

    public void Init() { }

    public void FlushCallbacks() { }
}

/// <summary>A back end that logs in at once and keeps nothing.</summary>
public sealed class TestBackEndService(Dispatcher dispatcher) : IBackEndService
{
    public byte[] EmptyData { get; } = [];
    public bool Connected { get; private set; }

    /// <summary>A test scene names the player.</summary>
    public string Username { get; set; } = "";

    public string Filename { get; set; } = "";
    public Recovery Recovery => Recovery.NotNeeded;
    public bool IsTakenOver { get; set; }

    public void Login()
    {
        Connected = true;
        dispatcher.Dispatch(BackEndEvent.LoggedIn);
        dispatcher.Dispatch(BackEndEvent.DataReady);
    }

    public void Logout()
    {
        Connected = false;
        dispatcher.Dispatch(BackEndEvent.Logout);
        dispatcher.Dispatch(BackEndEvent.DataReady);
    }

    public void LoadData() { }

    public void ShowSaveManager() { }

    public void SaveGame(object savedData, Picture? icon = null) { }

    public void SetTemplate(object data) { }

    public void Clear() { }

    public byte[]? ToByteArray(object data) => null;

    public T GetData<T>() where T : class => throw new NotImplementedException("A test scene keeps no profile.");

    public bool IsDataVersionValid<T>() where T : class => throw new NotImplementedException("A test scene keeps no profile.");
}

/// <summary>In-house adverts that never come.</summary>
public sealed class TestInHouseAdService : IInHouseAdService
{
    public InHouseAdShowStyle Style { get; set; }

    public void Init(string serverUrl) { }

    public void Show() { }
}

/// <summary>A network whose state the scene sets. It starts unreachable.</summary>
public sealed class TestNetConnectionService : INetConnectionService
{
    public bool Auto { get; set; }
    public bool Available => Status == NetConnectionStatus.Reachable;
    public NetConnectionStatus Status { get; set; } = NetConnectionStatus.NotReachable;

    public void Init(bool auto) => Status = NetConnectionStatus.Reachable;

    public void Check() { }
}

/// <summary>Nine achievements, the same three thrice, so that the tab has rows to scroll.</summary>
public sealed class TestAchievementsService(Dispatcher dispatcher) : IAcvievementsService
{
    const int Repeats = 3;

    public List<AcvievementVo> List { get; private set; } = [];

    public void Load()
    {
        List = [.. Enumerable.Range(0, Repeats).SelectMany(_ => Samples())];
        dispatcher.Dispatch(AcvievementsEvent.DataReady);
    }

    static IEnumerable<AcvievementVo> Samples() =>
    [
        new("1", "50 Bölümü Tamamla", 1, 23, 50, new RewardVo("Coin", 10)),
        new("2", "5 Araba Satın Al", 1, 23, 5, new RewardVo("Diamond", 20)),
        new("3", "60 Başarılı Rampa Atlayışı Yap", 2, 35, 60, new RewardVo("Coin", 15)),
    ];
}

/// <summary>Two players, whichever list is asked for.</summary>
public sealed class TestLeaderboardService(Dispatcher dispatcher) : ILeaderboardService
{
    public List<LeaderboardVo> List { get; private set; } = [];

    public void Load(LeaderboardType type)
    {
        List = [new(1, "Skylark", "en", 5863), new(2, "Bulut", "tr", 4458)];
        dispatcher.Dispatch(LeaderBoardEvent.DataReady);
    }
}
