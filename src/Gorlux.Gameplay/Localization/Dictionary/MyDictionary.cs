namespace Gorlux.Localization;

/// <summary>The game's dictionary, read whole from its resource.</summary>
public sealed class MyDictionary(MyLocFileIO IO) : MultiLangDictionary<MyDictionaryItem>(IO.Read());
