/*
 * Turns the XML resource at the given path into entries by key, one Data element at a time.
 * LoadDic fetches and parses it, and its null becomes an empty map in Read.
 */
using System.Xml;
using System.Xml.Linq;

namespace Gorlux.Localization;

/// <summary>Reads a dictionary resource. A missing or broken one gives no entries, and the game goes on.</summary>
public sealed class MyLocFileIO(string path)
{
    /// <summary>Where a key is repeated, the later texts win.</summary>
    public Dictionary<string, MyDictionaryItem> Read()
    {
        var entries = new Dictionary<string, MyDictionaryItem>();
        foreach (var data in LoadDic()?.Elements("Localizing").Elements("Data") ?? [])
        {
            if (TextOf(data.Element("UniqueID")) is not { Length: > 0 } key) continue;

            // A repeated key reuses its entry, so a later row with only EN leaves the earlier CN
            // text in place.
            if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = new MyDictionaryItem();
            foreach (var language in LanguageSelector.LanguageList)
            {
                // The element is named after the enum member, such as "EN". A missing one leaves
                // that language out of the entry; an empty one stores "".
                if (TextOf(data.Element(language.ToString())) is { } text) entry.SetExplain(language, text);
            }
        }

        return entries;
    }

    /// <summary>
    /// A backslash followed by n in the resource becomes a real line break, in keys as well as
    /// texts.
    /// </summary>
    private static string? TextOf(XElement? element) => element?.Value.Replace(@"\n", "\n", StringComparison.Ordinal);

    private XDocument? LoadDic()
    {
        try
        {
            if (ResourceStore.Text(path) is { } text) return XML.Document(text);

            Log.Info("TextAsset Load Failed");
        }
        catch (XmlException exception)
        {
            Log.Error($"The dictionary {path} cannot be read. {exception.Message}");
        }

        return null;
    }
}
