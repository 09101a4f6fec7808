using System.Globalization;

namespace Gorlux.Screens;

/// <summary>Numbers on labels that are written or read every frame, without a new string each time.</summary>
public static class LabelNumbers
{
    /// <summary>As "mm:ss".</summary>
    public static void ShowCountdown(this Label label, TimeSpan left)
    {
        Span<char> text = stackalloc char["mm:ss".Length];
        left.TryFormat(text, out _, @"mm\:ss", CultureInfo.InvariantCulture);
        label.Show(text);
    }

    /// <summary>The number that it shows; 0 for any other text.</summary>
    public static int ShownNumber(this Label label) =>
        int.TryParse(label.Text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
