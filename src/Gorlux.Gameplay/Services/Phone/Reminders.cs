using Brannet.Notifications;

namespace Gorlux.Services;

/// <summary>Local notifications by name. The save remembers their ids, so that a later run can cancel them.</summary>
public static class Reminders
{
    private const string Title = "Gorlux";

    public static void Cancel(string name)
    {
        LocalNotifications.Clear(Progress.notifications.GetNotificationId(name));
        Progress.notifications.Remove(name);
    }

    /// <summary>Takes the place of any earlier one of that name.</summary>
    public static void Schedule(string name, int id, string? message, long seconds)
    {
        Cancel(name);
        var scheduled =
            LocalNotifications.ScheduleLocalNotification(id, Title, message, seconds, sound: true, badges: 0);
        Progress.notifications.Add(scheduled, name);
    }
}
