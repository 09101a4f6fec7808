namespace Pelltide;

/// <summary>
/// Knows the publisher's adverts, from the cache and from the server, and hands them out by slot. Of their pictures it
/// keeps in memory only those of the next few turns of the slots that have been asked for.
/// </summary>
public sealed partial class HouseAdManager : Component
{
    public const float SecondsBeforeRetry = 60;

    /// <summary>
    /// All that a feed may bring, and all that the game keeps: a publisher has a few dozen games at most, and each
    /// advert costs memory, a picture on disk, and work on every frame.
    /// </summary>
    public const int MostAdverts = 32;

    /// <summary>
    /// What the pictures may take on disk, in bytes. The feed beside them is no longer than a reply may be, which is
    /// <see cref="NetworkCall.MostBytes"/>.
    /// </summary>
    public const long PictureBudget = 16 << 20;

    /// <summary>
    /// What the files of the pictures too large for their share of the <see cref="PictureBudget"/> may take in memory,
    /// in bytes, where they are kept for the run.
    /// </summary>
    public const long KeptPictureBudget = 16 << 20;

    /// <summary>
    /// How many of a slot's next turns have their pictures ready. The panel passes over this game's own advert, so
    /// one showing may take two turns.
    /// </summary>
    public const int PicturesAhead = 2;

    private const float SecondsBeforeDownload = 2;

    private static readonly Singleton<HouseAdManager> m_Manager = new();

    private readonly HouseAdCache _cache = new(Device.DataFolder);

    /// <summary>By slot identifier, in the order of their first appearance.</summary>
    private readonly OrderedDictionary<string, HouseAd> m_AdvertList = [];

    private readonly Dictionary<string, HouseAdSlot> m_AdSlots = [];

    /// <summary>The names of the slots that have been asked for, which outlive the slots themselves.</summary>
    private readonly HashSet<string> _slotsInUse = [];

    /// <summary>The adverts of the last feed that was read, from the cache or from the server.</summary>
    private List<HouseAd> _latestFeed = [];

    private Routine? _cacheLoad, _feedDownload, _pictureWork;
    private bool _isTidyDue;

    /// <summary>A feed has been read from the cache or from the server.</summary>
    public event Action? advertDataUpdated;

    /// <summary>Carries the advert's slot identifier.</summary>
    public event Action<string>? advertImageDownloaded;

    public static HouseAdManager Manager => m_Manager.GetOrCreate("PtHouseAdManager", keepAcrossScenes: true);

    public bool m_IsDownloadingNewXML => _feedDownload is { IsDone: false };
    public bool m_IsDownloadingImage => _pictureWork is { IsDone: false };

    public void GetXMLFromServer(bool force)
    {
        if (_cacheLoad is not { IsDone: false }) _cacheLoad = StartRoutine(LoadCache());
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

    /// <summary>From now on, the pictures of the slot's next turns are kept ready.</summary>
    public HouseAdSlot GetAdsWithSlotID(string slot)
    {
        _slotsInUse.Add(slot);
        return SlotOf(slot);
    }

    public HouseAd? GetAdvertAtSlot(string slot, bool allowNullImage = true)
    {
        var advert = m_AdvertList.Values.FirstOrDefault(candidate => candidate.IsFor(slot));
        if (advert is not null && (allowNullImage || advert.image is not null)) return advert;

        Log.Info(advert is null
            ? $"PtHouseManager: Failed to find a matching PtHouseAd slot for Id '{slot}'."
            : $"PtHouseAdManager: PtHouseAd slot found for id '{slot}' but no image has downloaded yet.");
        return null;
    }

    /// <summary>Its work is bounded by the adverts kept and the turns ahead, however long the feed was.</summary>
    protected override void OnFrame()
    {
        for (var i = 0; i < m_AdvertList.Count; i++)
        {
            var advert = m_AdvertList.GetAt(i).Value;
            if (advert.image is not null && !IsComing(advert)) advert.image = null;
        }

        if (m_IsDownloadingNewXML || m_IsDownloadingImage) return;

        if (_isTidyDue)
        {
            _isTidyDue = false;
            _pictureWork = StartRoutine(TidyCache());
        }
        else if (NextPictureWanted() is { } advert)
        {
            _pictureWork = StartRoutine(FetchImage(advert));
        }
    }

    private HouseAdSlot SlotOf(string slot) =>
        m_AdSlots.GetValueOrDefault(slot) ?? (m_AdSlots[slot] = new HouseAdSlot(slot, m_AdvertList.Values));

    private bool IsComing(HouseAd advert)
    {
        foreach (var name in _slotsInUse)
        {
            for (var turns = 0; turns < PicturesAhead; turns++)
            {
                if (SlotOf(name).Coming(turns) == advert) return true;
            }
        }

        return false;
    }

    /// <summary>The first in the feed's order that is coming without its picture, unless that failed lately.</summary>
    private HouseAd? NextPictureWanted()
    {
        for (var i = 0; i < m_AdvertList.Count; i++)
        {
            var advert = m_AdvertList.GetAt(i).Value;
            var isWanted = advert is { active: true, image: null, IsPictureGivenUp: false };
            if (isWanted && Clock.RealSeconds >= advert.NextTry && IsComing(advert))
            {
                return advert;
            }
        }

        return null;
    }

    private HashSet<string> ComingPictures() =>
    [
        .. _slotsInUse.SelectMany(name => Enumerable.Range(0, PicturesAhead).Select(SlotOf(name).Coming))
            .OfType<HouseAd>().Select(HouseAdCache.FileNameOf),
    ];

    /// <summary>
    /// Each active advert's share of the disk, so that no picture need make way for another while the slots go round;
    /// and what is left of the memory for pictures above their share.
    /// </summary>
    private (long OnDisk, long InMemory) PictureRoom()
    {
        var (active, kept) = (0, 0L);
        for (var i = 0; i < m_AdvertList.Count; i++)
        {
            var advert = m_AdvertList.GetAt(i).Value;
            if (advert.active) active++;
            kept += advert.KeptPicture?.Length ?? 0;
        }

        return (PictureBudget / Math.Max(active, 1), KeptPictureBudget - kept);
    }

    private IEnumerator<Wait> LoadCache()
    {
        var reading = Task.Run(() => _cache.ReadFeed(HouseAdFeed.Parse));
        yield return Wait.For(reading);
        if (reading.Result is not { } feed)
        {
            Log.Info("PtHouseAdManager: XML Cache Not Found.");
            yield break;
        }

        Log.Info("PtHouseAdManager: XML Cache Loaded.");
        Take(feed);
    }

    private void Take(HouseAdFeed.Reading feed)
    {
        foreach (var fault in feed.Faults) Log.Warning(fault);
        if (feed.IsCut)
        {
            Log.Warning($"PtHouseAdManager: The feed lists more than {MostAdverts} adverts; the rest are left out.");
        }

        HouseAdFeed.Merge(m_AdvertList, feed.Adverts);
        _latestFeed = feed.Adverts;
        _isTidyDue = true;
        m_AdSlots.Clear();
        advertDataUpdated?.Invoke();
    }

    private IEnumerator<Wait> DownloadFeed(string address)
    {
        yield return Wait.Seconds(SecondsBeforeDownload);

        // The cached feed is older, and must not be merged over the new one.
        if (_cacheLoad is { IsDone: false }) yield return _cacheLoad;
        yield return StartRoutine(new HouseAdDownloader(_cache).Download(address, Take));
    }

    private IEnumerator<Wait> TidyCache()
    {
        HashSet<string> named = [.. _latestFeed.Select(HouseAdCache.FileNameOf)];
        var kept = ComingPictures();
        var tidying = Task.Run(() => _cache.Tidy(named, kept));
        yield return Wait.For(tidying);
        if (tidying.Result is { } trouble) Log.Warning(Log.Short(trouble, 300));
    }

    private IEnumerator<Wait> FetchImage(HouseAd advert)
    {
        yield return StartRoutine(advert.KeptPicture is null
            ? HouseAdPictures.GetLocalImage(advert, _cache)
            : HouseAdPictures.GetKeptImage(advert));
        if (advert.image is null)
        {
            yield return StartRoutine(HouseAdPictures.Download(advert, _cache, ComingPictures(), PictureRoom()));
            if (advert.image is null) advert.NextTry = Clock.RealSeconds + SecondsBeforeRetry;
        }

        if (advert.image is not null) advertImageDownloaded?.Invoke(advert.slotId);
    }
}
