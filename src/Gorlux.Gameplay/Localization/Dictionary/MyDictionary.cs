namespace Gorlux.Localization;

/// <summary>The game's dictionary.</summary>
public sealed class MyDictionary(Dictionary<string, MyDictionaryItem>? entries = null)
    : MultiLangDictionary<MyDictionaryItem>(entries ?? [])
{
    /// <summary>Reads the whole resource.</summary>
    public MyDictionary(MyLocFileIO file)
        : this(file.Read()) => IO = file;

    /// <summary>Shares the other's entries.</summary>
    public MyDictionary(MultiLangDictionary<MyDictionaryItem> other)
        : this(other.Dic)
    {
    }

    /// <summary>What it was read from, if anything.</summary>
    public MyLocFileIO? IO { get; }

    public static implicit operator MyDictionary(Dictionary<string, MyDictionaryItem> entries) => new(entries);

    public static implicit operator MyDictionary(Dictionary<string, Dictionary<MLanguage, string>> texts) =>
        texts.ToDictionary(entry => entry.Key, MyDictionaryItem (entry) => entry.Value);
}
