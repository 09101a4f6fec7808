using System.Collections;

namespace Gorlux.Localization;

/// <summary>One entry of a dictionary: its text in each language.</summary>
public class MultiLangDictionaryItem(params IEnumerable<KeyValuePair<MLanguage, string>> texts)
    : IEnumerable<KeyValuePair<MLanguage, string>>
{
    private readonly OrderedDictionary<MLanguage, string> content = new(texts);

    /// <summary>To be read, the language must be there.</summary>
    public string this[MLanguage lang]
    {
        get => content[lang];
        set => content[lang] = value;
    }

    /// <summary>In the order in which the languages were added.</summary>
    public KeyValuePair<MLanguage, string> this[int position] => content.GetAt(position);

    public bool ContainsKey(MLanguage lang) => content.ContainsKey(lang);

    /// <inheritdoc cref="this[MLanguage]"/>
    public string GetExplain(MLanguage lang) => this[lang];

    public void SetExplain(MLanguage lang, string text) => this[lang] = text;

    /// <summary>A language that is already there keeps its text.</summary>
    public MultiLangDictionaryItem AddExplain(MLanguage lang, string text)
    {
        content.TryAdd(lang, text);
        return this;
    }

    public void Remove(MLanguage lang) => content.Remove(lang);

    public IEnumerator<KeyValuePair<MLanguage, string>> GetEnumerator() => content.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
