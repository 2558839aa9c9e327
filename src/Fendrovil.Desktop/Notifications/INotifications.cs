namespace Fendrovil.Desktop.Notifications;

/// <summary>Where a host leaves the game's reminders.</summary>
public interface INotifications
{
    /// <summary>Shows the text after the delay, in place of a pending notification with the same id.</summary>
    void Schedule(string text, int id, int delaySeconds);

    void CancelAll();
}
