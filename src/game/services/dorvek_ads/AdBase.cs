namespace Vellorun.Game.Services.DorvekAds;

/// <summary>One ad network, with a rewarded video and an interstitial kept loaded. It lives for the whole run.</summary>
public class AdBase : Component
{
    public virtual AdType adType => AdType.None;

    // A network that kept its own gate on showing ads would use these; ours leave that to the manager.
    protected static AdBase? _instance { get; set; }
    protected bool isCheckedAds { get; set; }
    protected bool isCanShowAds { get; set; }

    protected AdConfigData? adData { get; private set; }

    /// <summary>Who is asked for a banner when this network has none.</summary>
    protected AdBase? nextBanner { get; private set; }

    /// <summary>Hears how the latest rewarded video ended.</summary>
    protected Action<bool>? resultHandler { get; set; }

    /// <summary>Whether the latest rewarded video has earned its reward.</summary>
    protected bool completed { get; set; }

    protected AdConfigData Identifiers => adData ?? throw new InvalidOperationException($"{AdConfig.Resource} has no entry for {adType}.");

    public virtual void initAds()
    {
        Stage.Permanent.Add(Owner);
        adData = AdConfig.Get().getAdData(adType);
    }

    public virtual bool IsRewardReady() => false;

    public virtual bool IsInstertitalReady() => false;

    public virtual void ShowReward(Action<bool> handler) { }

    public virtual void ShowInterstital() { }

    public virtual void showBanerAds(AdBase? nextAdsFail) => nextBanner = nextAdsFail;

    public virtual void hideBanner() { }
}
