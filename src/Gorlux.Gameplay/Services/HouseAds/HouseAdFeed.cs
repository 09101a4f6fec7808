using System.Globalization;
using System.Xml;

namespace Pelltide;

/// <summary>The XML text that lists the adverts.</summary>
internal static class HouseAdFeed
{
    /// <summary>
    /// The <c>ad</c> elements, wherever they stand, up to <see cref="HouseAdManager.MostAdverts"/>; null for a text
    /// that is no feed. For any thread.
    /// </summary>
    /// <param name="isCut">The feed lists more, which are not read at all.</param>
    public static List<HouseAd>? Parse(TextReader text, out bool isCut)
    {
        isCut = false;
        try
        {
            List<HouseAd> adverts = [];
            using var reader = XML.Reader(text);
            while (reader.ReadToFollowing("ad"))
            {
                if (adverts.Count == HouseAdManager.MostAdverts)
                {
                    isCut = true;
                    break;
                }

                adverts.Add(Read(reader));
            }

            return adverts;
        }
        catch (Exception exception) when (exception is XmlException or FormatException or OverflowException)
        {
            return null;
        }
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

    private static HouseAd Read(XmlReader ad) => new()
    {
        updateTime = Number<int>(ad["updatetime"]),
        slotId = ad["slotid"] ?? "",
        adURL = ad["adurl"] ?? "",
        imageURL = ad["imgurl"] ?? "",
        HD = ad["hd"] == "true",
        x = Number<float>(ad["x"]),
        y = Number<float>(ad["y"]),
        active = ad["active"] == "1",
    };

    private static T Number<T>(string? text) where T : INumber<T> =>
        string.IsNullOrEmpty(text) ? T.Zero : T.Parse(text, CultureInfo.InvariantCulture);
}
