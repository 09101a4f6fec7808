using System.Globalization;

namespace Gorlux.Screens;

/// <summary>
/// Numbers for labels that are refreshed every frame: a new string is made only when the text changes.
/// </summary>
public static class LabelNumbers
{
    private const int LongestText = 16;

    /// <summary>As "mm:ss".</summary>
    public static void ShowCountdown(this Label label, TimeSpan left) => label.Show(left, @"mm\:ss");

    /// <summary>The number that it shows; 0 for any other text.</summary>
    public static int ShownNumber(this Label label) =>
        int.TryParse(label.Text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static void Show<T>(this Label label, T value, ReadOnlySpan<char> format) where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[LongestText];
        value.TryFormat(text, out var length, format, CultureInfo.InvariantCulture);
        if (!text[..length].SequenceEqual(label.Text)) label.Text = new string(text[..length]);
    }
}
