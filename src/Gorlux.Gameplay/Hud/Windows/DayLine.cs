using System.Globalization;

namespace Gorlux.Hud;

/// <summary>The heading that counts the player's races as days.</summary>
internal static class DayLine
{
    public static string? Text => LanguageManager.Instance.GetTextValue("DAY *")?
        .Replace("*", Progress.statistics.days.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
