using System.Globalization;
using System.Xml;

namespace Pelltide;

/// <summary>The XML text that lists the adverts.</summary>
internal static class HouseAdFeed
{
    /// <summary>Bad adverts beyond these are counted, not named one by one.</summary>
    private const int MostNamedFaults = 5;

    /// <summary>
    /// The good <c>ad</c> elements, wherever they stand, up to <see cref="HouseAdManager.MostAdverts"/>; an advert
    /// that cannot be read is passed over, and a text that breaks off keeps the adverts before the break. Null for a
    /// text that is no feed at all. For any thread.
    /// </summary>
    public static Reading? Parse(TextReader text)
    {
        List<HouseAd> adverts = [];
        List<string> faults = [];
        var (bad, isCut) = (0, false);
        try
        {
            using var reader = XML.Reader(text);
            while (reader.ReadToFollowing("ad"))
            {
                if (adverts.Count == HouseAdManager.MostAdverts)
                {
                    isCut = true;
                    break;
                }

                if (Read(reader, out var fault) is { } advert) adverts.Add(advert);
                else if (++bad <= MostNamedFaults) faults.Add(fault);
            }
        }
        catch (XmlException exception)
        {
            if (adverts.Count == 0 && bad == 0) return null;

            faults.Add($"The feed breaks off after {adverts.Count + bad} adverts. {Log.Short(exception.Message, 200)}");
        }

        if (bad > MostNamedFaults) faults.Add($"{bad - MostNamedFaults} more adverts are left out for faults of theirs.");
        return new(adverts, isCut, faults);
    }

    /// <summary>
    /// A new version takes the place of the old one. An advert that has left the feed stays, unless that would make
    /// more than <see cref="HouseAdManager.MostAdverts"/>: then the oldest of those go.
    /// </summary>
    public static void Merge(OrderedDictionary<string, HouseAd> known, List<HouseAd> news)
    {
        foreach (var advert in news)
        {
            if (known.GetValueOrDefault(advert.slotId)?.updateTime != advert.updateTime) known[advert.slotId] = advert;
        }

        var listed = news.Select(advert => advert.slotId).ToHashSet();
        for (var i = 0; known.Count > HouseAdManager.MostAdverts; i++)
        {
            if (!listed.Contains(known.GetAt(i).Key)) known.RemoveAt(i--);
        }
    }

    /// <returns>Null, and why, for an advert with a number that is none, or too large for its field.</returns>
    private static HouseAd? Read(XmlReader ad, out string fault)
    {
        var advert = new HouseAd
        {
            slotId = ad["slotid"] ?? "",
            adURL = ad["adurl"] ?? "",
            imageURL = ad["imgurl"] ?? "",
            HD = ad["hd"] == "true",
            active = ad["active"] == "1",
        };
        var isRead = Number(ad, "updatetime", out advert.updateTime, out fault)
            && Number(ad, "x", out advert.x, out fault)
            && Number(ad, "y", out advert.y, out fault);
        if (isRead) return advert;

        fault = $"PtHouseAdManager: The advert for the slot \"{Log.Short(advert.slotId)}\" is left out: {fault}";
        return null;
    }

    /// <summary>A missing or empty number is 0.</summary>
    private static bool Number<T>(XmlReader ad, string name, out T value, out string fault) where T : INumber<T>
    {
        fault = "";
        var text = ad[name];
        if (string.IsNullOrEmpty(text))
        {
            value = T.Zero;
            return true;
        }

        if (T.TryParse(text, CultureInfo.InvariantCulture, out value!)) return true;

        fault = $"its {name} \"{Log.Short(text, 24)}\" is no number, or too large.";
        return false;
    }

    /// <param name="IsCut">The feed lists more good adverts, which are not read at all.</param>
    /// <param name="Faults">What was wrong with the adverts left out, for the log.</param>
    public sealed record Reading(List<HouseAd> Adverts, bool IsCut, List<string> Faults);
}
