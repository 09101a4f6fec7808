/*
 * Loads, keeps and plays rewarded videos through the device's video client. ConfigureAds comes
 * first: it sets up the client, attaches the handlers and requests an advert for each zone. Loaded
 * adverts land in _ready, the Play methods take them from there, and closing one removes it and
 * requests the next. The reward comes back through the single callBack field, whichever zone was
 * played.
 */
namespace Gorlux.Services;

/// <summary>
/// Keeps one rewarded video ready for each of four zones. A screen sets <see cref="callBack"/>, plays a zone, and
/// resumes the sound itself when it is done.
/// </summary>
public sealed class AdNetworkWrapper : Component
{
    private static readonly Singleton<AdNetworkWrapper> _instance = new();

    public string zoneIDCandy = "gorluxzonecandy00001";
    public string zoneIDBersercer = "gorluxzoneberserk002";
    public string zoneIDFuel = "gorluxzonefuel000003";
    public string zoneIDArmor = "gorluxzonearmor00004";
    public string appID = "gorluxapplication0001";

    /// <summary>Waits for the next reward, and is told whether it was earned.</summary>
    public Action<bool>? callBack;

    /// <summary>The loaded advert of each zone that has one.</summary>
    private readonly Dictionary<string, VideoAd> _ready = [];

    /// <summary>
    /// Guards against a second round of handlers on the client, which would report each reward
    /// twice.
    /// </summary>
    private bool _isConfigured;

    public static AdNetworkWrapper instance => _instance.GetOrCreate("AdNetworkWrapper", keepAcrossScenes: true);

    private string[] Zones => [zoneIDCandy, zoneIDFuel, zoneIDBersercer, zoneIDArmor];

    public void ConfigureAds()
    {
        // Without a client the flag stays false, so a later call can still configure.
        if (_isConfigured || Device.VideoAds is not { } client) return;

        _isConfigured = true;
        var options = new VideoAdOptions("Brannet", AnyOrientation: true, ConsentRequired: true, Progress.game.GDPRads);
        client.Configure(appID, options, Zones);
        // The Loaded handler has to be attached before the first requests, or an advert that
        // arrives at once would be missed.
        Register(client);
        RegisterForAdsCallbacks(client);
        RequestAdArmor();
        RequestAdFuel();
        RequestAdCundy();
        RequestAdBersercer();
        CallBack(client);
    }

    public void RequestAdArmor() => Request(zoneIDArmor, nameof(zoneIDArmor));

    public void RequestAdFuel() => Request(zoneIDFuel, nameof(zoneIDFuel));

    public void RequestAdCundy() => Request(zoneIDCandy, nameof(zoneIDCandy));

    public void RequestAdBersercer() => Request(zoneIDBersercer, nameof(zoneIDBersercer));

    public void PlayAdArmor() => PlayInSilence(zoneIDArmor);

    /// <summary>
    /// Unlike the other three, this one leaves the game's sound running.
    /// </summary>
    public void PlayAdFuel() => Play(zoneIDFuel);

    public void PlayAdCundy() => PlayInSilence(zoneIDCandy);

    public void PlayAdBersercer() => PlayInSilence(zoneIDBersercer);

    private static void Request(string zone, string setting)
    {
        Log.Info("RequestInterstitialAd  " + setting);
        Device.VideoAds?.Request(zone);
    }

    /// <summary>
    /// An advert whose zone matches none of the four is dropped; otherwise it replaces the one held
    /// for that zone.
    /// </summary>
    private void Register(IVideoAdClient client) => client.Loaded += advert =>
    {
        Log.Info("OnRequestInterstitial  RequestInterstitialAd + " + advert.Zone);
        if (ZoneOf(advert) is not { } zone) return;

        _ready[zone] = advert;
        Log.Info($"OnRequestInterstitial  {(zone == zoneIDFuel ? "_adVideo" : "_adInter")} + {advert.Zone}");
    };

    private void RegisterForAdsCallbacks(IVideoAdClient client)
    {
        client.Expiring += advert =>
        {
            Log.Info("OnExpiring  RequestInterstitialAd + " + advert.Zone);
            client.Request(advert.Zone);
        };
        client.Closed += advert =>
        {
            Log.Info("OnClose  RequestInterstitialAd + " + advert.Zone);
            // The used advert is removed before the next request, so that a quick answer is not
            // the one taken out.
            if (ZoneOf(advert) is { } zone) _ready.Remove(zone);
            client.Request(advert.Zone);
        };
    }

    /// <summary>
    /// The field is read when the reward arrives, so the latest callBack set gets it, and it stays
    /// set afterwards.
    /// </summary>
    private void CallBack(IVideoAdClient client) => client.Rewarded += reward => callBack?.Invoke(reward.Success);

    /// <summary>
    /// The advert's zone only has to contain a configured id, with case respected. The key returned
    /// is the configured id, which is what Play looks up.
    /// </summary>
    private string? ZoneOf(VideoAd advert) =>
        Array.Find(Zones, zone => advert.Zone.Contains(zone, StringComparison.Ordinal));

    private void PlayInSilence(string zone)
    {
        Audio.PauseAll();
        Play(zone);
    }

    private void Play(string zone)
    {
        Log.Info("play video");
        var advert = _ready.GetValueOrDefault(zone);
        Log.Info(advert is null ? "_adVideo == null" : "_adVideo != null");
        // With no advert ready nothing is shown, and callBack does not run.
        if (advert is not null) Device.VideoAds?.Show(advert);
    }
}
