/*
 * Lets an entry be built from an English and Chinese pair or from a map by language.
 */
namespace Gorlux.Localization;

/// <summary>An entry of the game's dictionary.</summary>
public sealed class MyDictionaryItem(params IEnumerable<KeyValuePair<MLanguage, string>> texts)
    : MultiLangDictionaryItem(texts)
{
    /// <summary>
    /// English is added first, so position 0 is English.
    /// </summary>
    public MyDictionaryItem(string english, string chinese)
        : this(KeyValuePair.Create(MLanguage.EN, english), KeyValuePair.Create(MLanguage.CN, chinese))
    {
    }

    public static implicit operator MyDictionaryItem(Dictionary<MLanguage, string> texts) => new(texts);
}
