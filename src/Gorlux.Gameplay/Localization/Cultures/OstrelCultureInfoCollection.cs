/*
 * Parse turns an XML text into a list of cultures in document order, and Find searches that list
 * by code.
 */
namespace Lexmere;

/// <summary>The cultures that the game supports.</summary>
public sealed class OstrelCultureInfoCollection
{
    public readonly List<OstrelCultureInfo> cultureInfos = [];

    /// <summary>Every <c>CultureInfo</c> element is one culture, wherever it stands.</summary>
    public static OstrelCultureInfoCollection Parse(string text)
    {
        var collection = new OstrelCultureInfoCollection();
        foreach (var culture in XML.Document(text).Descendants("CultureInfo"))
        {
            // Only the exact text "true" counts; "True" or a missing element gives false.
            collection.cultureInfos.Add(new OstrelCultureInfo(
                Field("languageCode"), Field("englishName"), Field("nativeName"), Field("isRightToLeft") == "true"));

            string Field(string name) => culture.Element(name)?.Value ?? "";
        }

        return collection;
    }

    /// <summary>
    /// The match is exact and case-sensitive, so "EN" does not find "en"; no match gives null.
    /// </summary>
    public OstrelCultureInfo? Find(string languageCode) =>
        cultureInfos.Find(culture => culture.languageCode == languageCode);
}
