using System.ComponentModel;

namespace Fendrovil.Desktop.Notifications;

/// <summary>
/// The game's side of local notifications: it leaves them in the data folder for the
/// <see cref="NotificationCourier"/>, who outlives it. Trouble is logged and never thrown.
/// </summary>
public sealed class DesktopNotifications(string dataFolder, TimeProvider time, Log log) : INotifications
{
    private readonly NotificationQueue _queue = new(Path.GetFullPath(Path.Combine(dataFolder, "notifications")));
    private bool _hasStartedCourier;

    public void Schedule(string text, int id, int delaySeconds) => Attempt(() =>
    {
        _queue.Put(new PendingNotification(id, time.GetUtcNow().AddSeconds(delaySeconds), text));

        // While an older one is still pending, the courier who waits for it will find this one too.
        if (!_hasStartedCourier || _queue.Read().Count == 1)
        {
            CourierProcess.Start(_queue.Folder);
            _hasStartedCourier = true;
        }
    });

    public void CancelAll() => Attempt(_queue.Clear);

    private void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (exception is Win32Exception || exception.IsFileTrouble())
        {
            log.Warn($"Notifications could not be updated: {exception.Message}");
        }
    }
}
