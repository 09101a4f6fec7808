/*
 * Keeps pairs of reminder name and id in an array that is replaced, not changed in place, on each
 * addition or removal. It only does the bookkeeping: nothing here schedules or cancels a reminder.
 */
namespace Gorlux.Core;

public sealed partial class Progress
{
    /// <summary>The reminders that are scheduled, so that they can be cancelled by name.</summary>
    public sealed class Notifications
    {
        public const int NoId = -1;

        public Notification[] notifications = [new()];

        public void Add(int id, string name) => notifications = [.. notifications, new() { name = name, id = id }];

        public void Remove(int id) => notifications = Array.FindAll(notifications, entry => entry?.id != id);

        /// <summary>
        /// Drops every entry of that name, while GetNotificationId finds only the first.
        /// </summary>
        public void Remove(string name) => notifications = Array.FindAll(notifications, entry => entry?.name != name);

        /// <summary>
        /// NoId when no entry has the name.
        /// </summary>
        public int GetNotificationId(string name) =>
            Array.Find(notifications, entry => entry?.name == name)?.id ?? NoId;

        public sealed class Notification
        {
            public string name = "";
            public int id;
        }
    }
}
