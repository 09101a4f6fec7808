namespace Gorlux.Desktop.Services;

/// <summary>A rewarded-video client that needs no network: every zone always has the card to show.</summary>
internal sealed class DesktopVideoAds(Intermission video) : IVideoAdClient
{
    private IReadOnlyList<string> _zones = [];

    public event Action<VideoAd>? Loaded;

    public event Action<VideoAd>? Closed;

    public event Action<VideoAdReward>? Rewarded;

    /// <summary>A card never expires.</summary>
    public event Action<VideoAd>? Expiring
    {
        add { }
        remove { }
    }

    public void Configure(string appId, VideoAdOptions options, IReadOnlyList<string> zones) => _zones = zones;

    public void Request(string zone)
    {
        if (_zones.Contains(zone)) Stage.Current.Post(() => Loaded?.Invoke(new VideoAd(zone)));
    }

    public void Show(VideoAd advert) => video.Show(() =>
    {
        Closed?.Invoke(advert);
        Rewarded?.Invoke(new VideoAdReward(advert.Zone, Success: true));
    });
}
