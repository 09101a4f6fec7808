using System.Globalization;

namespace Gorlux.Core;

/// <summary>Dates as the save holds them: local time in a fixed pattern, whatever the user's culture.</summary>
public static class SavedDate
{
    public const string DayPattern = "yyyy.MM.dd";

    public static string Today => Format(Clock.LocalNow, DayPattern);

    public static string Format(DateTime date, string pattern) => date.ToString(pattern, CultureInfo.InvariantCulture);

    /// <summary>Null for a text that does not fit the pattern.</summary>
    public static DateTime? Parse(string? text, string pattern) =>
        DateTime.TryParseExact(text, pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;
}
