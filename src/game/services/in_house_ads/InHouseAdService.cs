using System.Xml;
using System.Xml.Serialization;

namespace Vellorun.Game.Services.InHouseAds;

public enum InHouseAdShowStyle { InOrder, Random }

/// <summary>The makers' own adverts. Only the screen test scenes bind it.</summary>
public interface IInHouseAdService
{
    InHouseAdShowStyle Style { get; set; }

    void Init(string serverUrl);

    void Show();
}

/// <summary>One advert: a picture on the web, and where it leads.</summary>
public sealed class AdEntry
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string ImagePath { get; set; } = "";

    [XmlIgnore]
    public Picture? Image { get; set; }

    /// <summary>The picture has been fetched without an error.</summary>
    public bool IsReady { get; set; }

    public string Link { get; set; } = "";
}

/// <summary>Picks adverts and counts the requests to show one. No context binds it, so the game never goes to the web.</summary>
public sealed class InHouseAdService(ContextRoot contextView, Dispatcher dispatcher) : IInHouseAdService
{
    const int LargestImage = 8 << 20;

    List<AdEntry> _adList = [];
    string _serverUrl = "";
    bool _isActive;
    int _currentIndex = -1;
    int _currentCounter;

    /// <summary>Nothing fills it: no list of adverts is defined.</summary>
    public List<AdEntry> AdList => _adList;

    /// <summary>Kept for the list that would come from there; nothing reads it.</summary>
    public string ServerUrl => _serverUrl;

    /// <summary>Until something sets this, <see cref="Show"/> counts nothing.</summary>
    public bool IsActive
    {
        get => _isActive;
        set => _isActive = value;
    }

    public InHouseAdShowStyle Style { get; set; }

    /// <summary>Would tell the context about a click on an advert; adverts are never displayed.</summary>
    public Dispatcher Dispatcher => dispatcher;

    // Nothing sets it, so every call of Init starts the list again.
    bool _isInited => false;

    /// <summary>Every this many calls of <see cref="Show"/>, an advert is due; at 0 none ever is.</summary>
    public int Counter { get; set; }

    public AdEntry? CurrentAd => _adList.ElementAtOrDefault(_currentIndex);

    /// <summary>The advert that the last <see cref="Show"/> found due. Nothing displays it.</summary>
    public AdEntry? DueAd { get; private set; }

    public static T? Read<T>(XmlNode node, string rootName) where T : class
    {
        using var reader = new XmlNodeReader(node);
        return new XmlSerializer(typeof(T), new XmlRootAttribute(rootName) { IsNullable = true }).Deserialize(reader) as T;
    }

    public void Init(string serverUrl)
    {
        if (!_isInited)
            (_adList, _serverUrl) = ([], serverUrl);
    }

    public void LoadAd()
    {
        if (_adList.Count == 0)
            return;

        _currentIndex = Style == InHouseAdShowStyle.Random ? Dice.Roll(0, _adList.Count) : (_currentIndex + 1) % _adList.Count;
        if (CurrentAd is { IsReady: false } entry)
            contextView.StartRoutine(FetchImage(entry));
    }

    public void Show()
    {
        if (!_isActive)
            return;
        _currentCounter++;
        DueAd = Counter != 0 && _currentCounter % Counter == 0 ? CurrentAd : null;
    }

    public void OnAdClosed() { }

    public void OnAdClicked() { }

    static IEnumerator<Wait> FetchImage(AdEntry entry)
    {
        if (!Uri.TryCreate(entry.ImagePath, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning($"The picture of the advert \"{entry.Name}\" is not at a web address.");
            yield break;
        }

        using var client = new HttpClient { MaxResponseContentBufferSize = LargestImage };
        var request = client.GetByteArrayAsync(address);
        while (!request.IsCompleted)
            yield return Wait.Frame;
        entry.IsReady = request.IsCompletedSuccessfully;
    }
}
