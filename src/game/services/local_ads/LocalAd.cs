namespace Vellorun.Game.Services.LocalAds;

/// <summary>A reel earns a reward, a poster closes at a click, a banner stays. Its template is "Ads/" and its name.</summary>
public enum AdFormat { Reel, Poster, Banner }

/// <summary>One ad unit of a <see cref="LocalAdNetwork"/>. A reel or a poster must be loaded again after each showing.</summary>
public sealed class LocalAd(LocalAdNetwork network, AdFormat format, string unitId) : IDisposable
{
    public const string TemplateFolder = "Ads/";

    SceneObject? shown;
    bool isLoading, isDisposed;

    public Action? Loaded { get; init; }
    public Action? Failed { get; init; }
    public Action? Seen { get; init; }

    /// <summary>The ad has begun to play.</summary>
    public Action? Started { get; init; }

    /// <summary>The player clicked the ad itself, which on a phone would lead out of the game.</summary>
    public Action? Clicked { get; init; }
    public Action? Rewarded { get; init; }
    public Action? Closed { get; init; }
    public bool IsLoaded { get; private set; }

    /// <summary>Does nothing while an ad is loaded or on its way.</summary>
    public void Load()
    {
        if (IsLoaded || isLoading)
            return;
        isLoading = true;
        network.Later(0, FinishLoading);
    }

    public void Show()
    {
        if (!IsLoaded || shown is not null)
            return;

        shown = Assets.Get<Template>(TemplateFolder + format).Build();
        IsLoaded = format == AdFormat.Banner;
        if (shown.Find<AdPlayer>() is { } player)
            (player.Opened, player.Started, player.Clicked, player.Ended, player.ClosesAfter) =
                (Seen, Started, Clicked, Close, format == AdFormat.Reel ? network.ClosesAfter : null);
        Stage.Permanent.Add(shown);
    }

    public void Hide()
    {
        shown?.Destroy();
        shown = null;
    }

    public void Dispose()
    {
        Hide();
        (IsLoaded, isDisposed) = (false, true);
    }

    void FinishLoading()
    {
        isLoading = false;
        if (isDisposed)
            return;
        IsLoaded = !network.FailsToLoad && unitId != "";
        (IsLoaded ? Loaded : Failed)?.Invoke();
    }

    void Close(bool watchedToEnd)
    {
        Hide();
        if (watchedToEnd && network.RewardsLateBy is { } delay)
            network.Later(delay, () => Rewarded?.Invoke());
        else if (watchedToEnd)
            Rewarded?.Invoke();
        Closed?.Invoke();
    }
}
