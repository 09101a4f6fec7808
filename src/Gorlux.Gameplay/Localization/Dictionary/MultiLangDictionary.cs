namespace Gorlux.Localization;

/// <summary>Entries in several languages, by key.</summary>
public class MultiLangDictionary<T>(Dictionary<string, T> dic) where T : MultiLangDictionaryItem
{
    public IReadOnlyDictionary<string, T> Dic => dic;

    public T this[string key] => dic[key];

    public bool ContainsKey(string key) => dic.ContainsKey(key);

    /// <summary>The entry's text in that language, or the key itself when there is no such entry.</summary>
    public string GetExplain(string key, MLanguage lang) => dic.TryGetValue(key, out var item) ? item.GetExplain(lang) : key;
}
