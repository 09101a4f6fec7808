/*
 * Turns tagged text into letters in one pass, cutting what it has read off the front of the span.
 * Opening tags push a colour on a small stack and closing tags pop it, so each letter takes the
 * innermost open colour, or null outside tags.
 */
using System.Globalization;
using System.Text;

namespace Gorlux.Engine.Widgets;

/// <summary>
/// Reads text with <c>&lt;color=#rrggbb&gt;</c> tags. What is not a well-formed tag shows as it stands.
/// </summary>
internal static class ColorTags
{
    private const string Opening = "<color=#";
    private const string Closing = "</color>";
    private const int Digits = 6;
    private const int DeepestNesting = 8;

    public static void Read(ReadOnlySpan<char> text, FontMetrics font, List<Letter> letters)
    {
        Span<Rgba> open = stackalloc Rgba[DeepestNesting];
        var depth = 0;
        letters.Clear();
        while (!text.IsEmpty)
        {
            // In "<color=#ff0000>" the '>' is at 14, so the digits are characters 8 to 13. A ninth
            // nested tag finds the stack full and shows as text.
            if (depth < open.Length && text.StartsWith(Opening) && text.IndexOf('>') is > 0 and var end
                && Parse(text[Opening.Length..end]) is { } color)
            {
                open[depth++] = color;
                text = text[(end + 1)..];
            }
            else if (depth > 0 && text.StartsWith(Closing))
            {
                depth--;
                text = text[Closing.Length..];
            }
            else
            {
                // A surrogate pair makes one letter; a broken one yields the replacement character
                // and still moves on.
                Rune.DecodeFromUtf16(text, out var rune, out var length);
                text = text[length..];
                var code = rune.Value == '\t' ? ' ' : rune.Value;
                // Dropping '\r' makes "\r\n" a single line end.
                if (code != '\r') letters.Add(new Letter(code, font.Advance(code), depth > 0 ? open[depth - 1] : null));
            }
        }
    }

    private static Rgba? Parse(ReadOnlySpan<char> digits) =>
        digits.Length == Digits && int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Rgba.Hex(rgb)
            : null;
}
