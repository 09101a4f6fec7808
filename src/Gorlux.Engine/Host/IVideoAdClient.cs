namespace Gorlux.Engine.Host;

/// <summary>Loads and shows rewarded videos by zone. Its notices arrive on the game's thread.</summary>
public interface IVideoAdClient
{
    event Action<VideoAd>? Loaded;

    event Action<VideoAd>? Expiring;

    event Action<VideoAd>? Closed;

    event Action<VideoAdReward>? Rewarded;

    void Configure(string appId, VideoAdOptions options, IReadOnlyList<string> zones);

    void Request(string zone);

    void Show(VideoAd advert);
}
