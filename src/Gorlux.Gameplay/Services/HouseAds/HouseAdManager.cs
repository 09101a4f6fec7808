namespace Pelltide;

/// <summary>Knows the publisher's adverts, from the cache and from the server, and hands them out by slot.</summary>
public sealed partial class HouseAdManager : Component
{
    public const float SecondsBeforeRetry = 60;

    private const float SecondsBeforeDownload = 2;

    private static readonly Singleton<HouseAdManager> m_Manager = new();

    private readonly HouseAdCache _cache = new(Device.DataFolder);

    /// <summary>By slot identifier, in the order of their first appearance.</summary>
    private readonly OrderedDictionary<string, HouseAd> m_AdvertList = [];

    private readonly Dictionary<string, HouseAdSlot> m_AdSlots = [];
    private Routine? _feedDownload, _imageDownload, _imageLoad;

    /// <summary>A feed has been read from the cache or from the server.</summary>
    public event Action? advertDataUpdated;

    /// <summary>Carries the advert's slot identifier.</summary>
    public event Action<string>? advertImageDownloaded;

    public static HouseAdManager Manager => m_Manager.GetOrCreate("PtHouseAdManager", keepAcrossScenes: true);

    public bool m_IsDownloadingNewXML => _feedDownload is { IsDone: false };
    public bool m_IsDownloadingImage => _imageDownload is { IsDone: false } || _imageLoad is { IsDone: false };

    public void GetXMLFromServer(bool force)
    {
        LoadCache();
        if (m_IsDownloadingNewXML || !(force || HouseAdDownloader.IsUpdateDue)) return;

        if (HouseAdUrls.GetUrlForCurrentPlatform() is { Length: > 0 } address)
        {
            _feedDownload = StartRoutine(DownloadFeed(address));
        }
        else if (force)
        {
            Log.Info("PtHouseAdManager: Xml download string was empty");
        }
    }

    public bool IsAdAvailable() => m_AdvertList.Count > 0;

    public HouseAd? GetAdFromSlot(string slot) => GetAdsWithSlotID(slot).GetNextAdvert();

    public HouseAdSlot GetAdsWithSlotID(string slot) =>
        m_AdSlots.GetValueOrDefault(slot) ?? (m_AdSlots[slot] = new HouseAdSlot(slot, m_AdvertList.Values));

    public HouseAd? GetAdvertAtSlot(string slot, bool allowNullImage = true)
    {
        var advert = m_AdvertList.Values.FirstOrDefault(candidate => candidate.IsFor(slot));
        if (advert is not null && (allowNullImage || advert.image is not null)) return advert;

        Log.Info(advert is null
            ? $"PtHouseManager: Failed to find a matching PtHouseAd slot for Id '{slot}'."
            : $"PtHouseAdManager: PtHouseAd slot found for id '{slot}' but no image has downloaded yet.");
        return null;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < m_AdvertList.Count && !m_IsDownloadingNewXML && !m_IsDownloadingImage; i++)
        {
            var advert = m_AdvertList.GetAt(i).Value;
            if (advert is { active: true, image: null } && Clock.RealSeconds >= advert.NextTry)
            {
                _imageDownload = StartRoutine(FetchImage(advert));
            }
        }
    }

    private void LoadCache()
    {
        if (HouseAdFeed.Parse(_cache.ReadFeed()) is not { } adverts)
        {
            Log.Info("PtHouseAdManager: XML Cache Not Found.");
            return;
        }

        Log.Info("PtHouseAdManager: XML Cache Loaded.");
        Take(adverts);
        _imageLoad?.Stop();
        _imageLoad = StartRoutine(LoadCachedImages());
    }

    private void Take(List<HouseAd> adverts)
    {
        HouseAdFeed.Merge(m_AdvertList, adverts);
        m_AdSlots.Clear();
        advertDataUpdated?.Invoke();
    }

    private IEnumerator<Wait> DownloadFeed(string address)
    {
        yield return Wait.Seconds(SecondsBeforeDownload);
        yield return StartRoutine(new HouseAdDownloader(_cache).Download(address, Take));
    }

    private IEnumerator<Wait> LoadCachedImages()
    {
        foreach (var advert in m_AdvertList.Values.ToList())
        {
            if (advert.image is null) yield return StartRoutine(HouseAdPictures.GetLocalImage(advert, _cache));
            advertImageDownloaded?.Invoke(advert.slotId);
        }
    }

    private IEnumerator<Wait> FetchImage(HouseAd advert)
    {
        yield return StartRoutine(HouseAdPictures.GetLocalImage(advert, _cache));
        if (advert.image is not null) yield break;

        yield return StartRoutine(HouseAdPictures.Download(advert, _cache));
        if (advert.image is null) advert.NextTry = Clock.RealSeconds + SecondsBeforeRetry;
        else advertImageDownloaded?.Invoke(advert.slotId);
    }
}
