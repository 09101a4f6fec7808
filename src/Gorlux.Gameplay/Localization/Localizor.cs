namespace Gorlux.Localization;

/// <summary>Looks texts up in the dictionary, whose keys are the English texts of the interface.</summary>
public static class Localizor
{
    private const string path = "Localizing";

    private static readonly GameLocal<MyDictionary> localizingDataDic = new(LoadTable);
    private static readonly GameLocal<HashSet<string>> Missed = new(() => []);

    public static string? GetLoc(string? word) => GetText(word);

    /// <summary>The text in the selector's language, or null: it never falls back on another, or on the key.</summary>
    public static string? GetText(string? _uniqueID)
    {
        if (string.IsNullOrEmpty(_uniqueID)) return null;

        var (dictionary, language) = (localizingDataDic.Value, LanguageSelector.Instance.language);
        if (dictionary.ContainsKey(_uniqueID) && dictionary[_uniqueID].ContainsKey(language))
        {
            return dictionary.GetExplain(_uniqueID, language);
        }

        // It leaves a label blank somewhere, so it is an error, and fails any test that meets it.
        if (Missed.Value.Add(_uniqueID)) Log.Error($"The dictionary has no {language} text for \"{_uniqueID}\".");
        return null;
    }

    /// <summary>Translates those words throughout the sentence; one without a translation drops out.</summary>
    public static string LocalizeFragment(string sentence, IEnumerable<string> words) => words
        .Where(word => word.Length > 0)
        .Aggregate(sentence, (text, word) => text.Replace(word, GetLoc(word), StringComparison.Ordinal));

    /// <summary>For a text with markup tags, which the dictionary writes with square brackets.</summary>
    public static string? GetLocOnRichText(string word) =>
        GetLoc(word.Replace('<', '[').Replace('>', ']'))?.Replace('[', '<').Replace(']', '>');

    /// <summary>Looks each word up, so that the log names those that are missing.</summary>
    public static void GetLoctoFile(IEnumerable<string> words)
    {
        foreach (var word in words) GetLoc(word);
    }

    private static MyDictionary LoadTable() => new(new MyLocFileIO(path));
}
