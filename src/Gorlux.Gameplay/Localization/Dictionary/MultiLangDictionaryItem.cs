namespace Gorlux.Localization;

/// <summary>One entry of a dictionary: its text in each language.</summary>
public class MultiLangDictionaryItem
{
    private readonly Dictionary<MLanguage, string> content = [];

    public bool ContainsKey(MLanguage lang) => content.ContainsKey(lang);

    /// <summary>The language must be there.</summary>
    public string GetExplain(MLanguage lang) => content[lang];

    public void SetExplain(MLanguage lang, string text) => content[lang] = text;
}
