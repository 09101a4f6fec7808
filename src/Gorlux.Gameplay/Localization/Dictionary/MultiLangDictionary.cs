namespace Gorlux.Localization;

/// <summary>Entries in several languages, by key.</summary>
public class MultiLangDictionary<T>(Dictionary<string, T> dic) : LocalizeDictionary<T>(dic)
    where T : MultiLangDictionaryItem
{
    /// <summary>The entry's text in that language, or the key itself when there is no such entry.</summary>
    public string GetExplain(string key, MLanguage lang) => ContainsKey(key) ? this[key][lang] : key;
}
