namespace Gorlux.Localization;

/// <summary>For translators: lists the Chinese characters of a text, which are those that a font must have.</summary>
public sealed class ChineseCharcterExtractor
{
    public string input = "";
    public string output = "";

    public void ExtractorCharacter() =>
        output = string.Concat(input.Where(character => character is >= '\u4E00' and <= '\u9FFF').Distinct());
}
