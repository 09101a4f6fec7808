namespace Pelltide;

/// <summary>
/// The routines that give an advert its picture. Files are read, decoded and written on another thread.
/// </summary>
internal static class HouseAdPictures
{
    /// <summary>A cached picture must be wider and taller than this, in pixels.</summary>
    private const int TooSmall = 20;

    /// <summary>
    /// In pixels. The advert window shows its picture at under half the screen's width and height, which is fewer
    /// pixels than this up to a full-HD screen. A larger picture is kept halved: whole, it would take four times the
    /// memory, and look sharper only on a larger screen.
    /// </summary>
    private const int LargestShown = 1024;

    public static IEnumerator<Wait> GetLocalImage(HouseAd advert, HouseAdCache cache)
    {
        var path = cache.PathOf(advert);
        if (!File.Exists(path)) yield break;

        var decoding = Task.Run(() => PngPicture.Decode(File.ReadAllBytes(path), LargestShown));
        yield return Wait.For(decoding);
        if (decoding.Exception is null && decoding.Result is { Width: > TooSmall, Height: > TooSmall } picture)
        {
            advert.image = picture;
        }
        else
        {
            Log.Warning("PtHouseAdManager.GetLocalImage() - Error loading image: " + Log.Short(path, 200));
        }
    }

    /// <param name="kept">The file names of the pictures that must stay on disk, this one's included.</param>
    public static IEnumerator<Wait> Download(HouseAd advert, HouseAdCache cache, IReadOnlySet<string> kept)
    {
        var call = WebCall.Get(advert.imageURL);
        yield return call;

        var decoding = Task.Run(() => call.Error is null ? PngPicture.Decode(call.Bytes, LargestShown) : null);
        yield return Wait.For(decoding);
        if ((call.Error ?? decoding.Exception?.InnerException?.Message) is { } error)
        {
            Log.Warning("Image Download error: " + Log.Short(error, 200));
            yield break;
        }

        var writing = Task.Run(() => cache.Write(cache.PathOf(advert), call.Bytes) ?? cache.Tidy(named: null, kept));
        yield return Wait.For(writing);
        if (writing.Result is { } trouble) Log.Warning(Log.Short(trouble, 300));
        advert.image = decoding.Result;
    }
}
