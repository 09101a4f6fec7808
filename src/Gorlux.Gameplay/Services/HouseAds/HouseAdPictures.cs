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

    /// <summary>From the picture's file that is kept in memory, if it is.</summary>
    public static IEnumerator<Wait> GetKeptImage(HouseAd advert)
    {
        if (advert.KeptPicture is not { } file) yield break;

        var decoding = Task.Run(() => PngPicture.Decode(file, LargestShown));
        yield return Wait.For(decoding);
        if (decoding.Exception is null) advert.image = decoding.Result;
    }

    /// <param name="kept">The file names of the pictures that must stay on disk, this one's included.</param>
    /// <param name="room">
    /// What the picture may take on disk, and what is left of the memory for pictures that would take more. A picture
    /// that fits neither is shown this once.
    /// </param>
    public static IEnumerator<Wait> Download(
        HouseAd advert, HouseAdCache cache, IReadOnlySet<string> kept, (long OnDisk, long InMemory) room)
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

        if (call.Bytes.Length > room.OnDisk)
        {
            // Written, it would push out the pictures of other adverts, and they it, at every turn of the rotation.
            if (call.Bytes.Length <= room.InMemory) advert.KeptPicture = call.Bytes;
            else advert.IsPictureGivenUp = true;
            advert.image = decoding.Result;
            yield break;
        }

        var writing = Task.Run(() => cache.Write(cache.PathOf(advert), call.Bytes) ?? cache.Tidy(named: null, kept));
        yield return Wait.For(writing);
        if (writing.Result is { } trouble) Log.Warning(Log.Short(trouble, 300));
        advert.image = decoding.Result;
    }
}
