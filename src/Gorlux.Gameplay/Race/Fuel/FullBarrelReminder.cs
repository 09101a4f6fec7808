namespace Gorlux.Race;

/// <summary>The notification that tells the player that the fuel is back.</summary>
internal static class FullBarrelReminder
{
    private const string notificationName = "BarrelNotification";
    private const int Id = 3;

    public static void Cancel() => Reminders.Cancel(notificationName);

    public static void Schedule(TimeSpan wait) => Reminders.Schedule(
        notificationName,
        Id,
        LanguageManager.Instance.GetTextValue("Your fuel has refilled in Gorlux. Let's go race!"),
        (long)wait.TotalSeconds);
}
