namespace Brannet.Notifications;

/// <summary>Where a phone's notification service is attached. A desktop has none, so these have no effect.</summary>
public static class LocalNotifications
{
    /// <param name="time">Seconds from now.</param>
    /// <returns>The id with which it can be cleared.</returns>
    public static int ScheduleLocalNotification(
        int id, string title, string? message, long time, bool sound, int badges) => 1;

    public static void Clear(int id) { }

    public static void ClearAll() { }
}
