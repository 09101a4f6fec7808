namespace Gorlux.Localization;

/// <summary>A text in one of the dictionary's languages.</summary>
public sealed class LanguageField(MLanguage language, string explain)
{
    public MLanguage language = language;
    public string explain = explain;
}
