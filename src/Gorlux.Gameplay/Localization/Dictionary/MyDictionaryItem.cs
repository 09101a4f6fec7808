namespace Gorlux.Localization;

/// <summary>An entry of the game's dictionary.</summary>
public sealed class MyDictionaryItem : MultiLangDictionaryItem;
