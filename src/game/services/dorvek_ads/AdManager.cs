namespace Vellorun.Game.Services.DorvekAds;

/// <summary>Owns the ad networks, and gives each request to the first one that is ready for it.</summary>
public class AdManager
{
    List<AdBase> lstAds = [];

    public bool isCheckedAds { get; private set; }
    public bool isCanShowAds { get; private set; }

    static ref AdManager? _instance => ref PerHost.Value<AdManager?>(null);

    public static AdManager Get()
    {
        if (_instance is null)
            (_instance = new AdManager()).initAds();
        return _instance;
    }

    public void initAds()
    {
        lstAds = [];
        addAd<FirstNetworkVideoAd>();
    }

    public TNetwork addAd<TNetwork>() where TNetwork : AdBase, new()
    {
        var network = new SceneObject(typeof(TNetwork).Name).Add(new TNetwork());
        network.initAds();
        lstAds.Add(network);
        return network;
    }

    public bool IsRewardReady() => lstAds.Exists(static network => network.IsRewardReady());

    public virtual bool IsInstertitalReady() => lstAds.Exists(static network => network.IsInstertitalReady());

    /// <summary>The handler hears whether the reward was earned. With no video ready it is never called.</summary>
    public virtual void ShowReward(Action<bool> handler) => lstAds.Find(static network => network.IsRewardReady())?.ShowReward(handler);

    public virtual void ShowInterstital() => lstAds.Find(static network => network.IsInstertitalReady())?.ShowInterstital();

    /// <summary>The game shows no banners.</summary>
    public void showBanerAds() { }

    public void hideBanner()
    {
        if (isCanShowAds)
            lstAds.ForEach(static network => network.hideBanner());
    }

    public void onGetConfigCompleted(bool canShowAds, bool getCompleted) => (isCanShowAds, isCheckedAds) = (true, getCompleted);
}
