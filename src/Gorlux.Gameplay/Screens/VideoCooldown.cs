namespace Gorlux.Screens;

/// <summary>The wait between two rewarded videos of one kind, and the button that counts it down.</summary>
public sealed class VideoCooldown(int secondsToWait)
{
    private const string dateFormat = "dd.MM HH:mm:ss";

    private DateTime? lastTime;

    /// <summary>The present moment, as the save holds the time of a video.</summary>
    public static string Now => SavedDate.Format(Clock.LocalNow, dateFormat);

    /// <summary>
    /// The saved text has no year: it stands for the latest such moment that is not in the future. One that cannot be
    /// read counts as no video at all.
    /// </summary>
    public void Read(string? saved)
    {
        var now = Clock.LocalNow;
        lastTime = InYear(now.Year) is { } thisYear && thisYear <= now ? thisYear : InYear(now.Year - 1);

        DateTime? InYear(int year) => SavedDate.Parse($"{year} {saved}", "yyyy " + dateFormat);
    }

    public void ShowOn(Button button)
    {
        if (lastTime is not { } watched || button.Owner.FindBelow<Label>() is not { } label) return;

        var remaining = watched.AddSeconds(secondsToWait) - Clock.LocalNow;
        button.Interactable = remaining < TimeSpan.Zero;
        if (button.Interactable) label.Text = LanguageManager.Instance.GetTextValue("VIDEO");
        else label.ShowCountdown(remaining);
    }
}
