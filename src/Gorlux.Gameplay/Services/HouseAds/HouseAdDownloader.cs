namespace Pelltide;

/// <summary>Fetches the feed, and keeps it in the cache if it is one.</summary>
internal sealed class HouseAdDownloader(HouseAdCache cache)
{
    private const int MINUTES_BEFORE_XML_REFRESH = 60;
    private const string LastUpdateKey = "TimeOfLastAdvertUpdate";
    private const string DatePattern = "G";
    private const string Suffix = "/true";

    public static bool IsUpdateDue => SavedDate.Parse(SettingsStore.GetText(LastUpdateKey), DatePattern) is not { } last
        || (Clock.LocalNow - last).TotalMinutes >= MINUTES_BEFORE_XML_REFRESH;

    /// <param name="received">Given what the feed brought; not called after a failure.</param>
    public IEnumerator<Wait> Download(string address, Action<HouseAdFeed.Reading> received)
    {
        // Only the start of a long feed is read: the adverts kept come first, and the rest would only be passed over.
        var call = WebCall.GetStart(address + Suffix);
        yield return call;

        // Read from the bytes: a string of a long feed would take twice their memory, and all but its start go unread.
        var parsing = Task.Run(() =>
        {
            using var text = new StreamReader(new MemoryStream(call.Bytes));
            return HouseAdFeed.Parse(text);
        });
        yield return Wait.For(parsing);
        if (parsing.Result is not { } feed)
        {
            Log.Warning(call is { Error: null, Bytes: [] }
                ? "Advert XML source was empty! From link: " + address + Suffix
                : $"Xml Download Error({address}): {(call.Error is { } error ? Log.Short(error, 200) : "The reply is not an advert feed.")}");
            yield break;
        }

        SettingsStore.Set(LastUpdateKey, SavedDate.Format(Clock.LocalNow, DatePattern));
        var writing = Task.Run(() => cache.Write(cache.xmlCacheFilePath, call.Bytes));
        yield return Wait.For(writing);
        if (writing.Result is { } trouble) Log.Warning(Log.Short(trouble, 300));
        else Log.Info("XML File saved locally to " + cache.xmlCacheFilePath);

        received(feed);
    }
}
