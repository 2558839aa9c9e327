using Fendrovil.Desktop.Notifications;

namespace Fendrovil.Playtest;

public sealed record Notification(string Text, int Id, int DelaySeconds);

/// <summary>The pending notifications. They are only listed, and never shown.</summary>
public sealed class NotificationList : List<Notification>, INotifications
{
    public void Schedule(string text, int id, int delaySeconds)
    {
        RemoveAll(notification => notification.Id == id);
        Add(new Notification(text, id, delaySeconds));
    }

    public void CancelAll() => Clear();
}
