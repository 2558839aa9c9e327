using System.ComponentModel;
using Tmds.DBus.Protocol;

namespace Fendrovil.Desktop.Notifications;

/// <summary>
/// The small process that shows notifications when they are due, whether or not the game still runs. There is one
/// to a data folder, and he ends when nothing is pending.
/// </summary>
public static class NotificationCourier
{
    private const string Title = "Fendrovil";

    /// <summary>One long sleep would miss a cancellation, and would stand still while the computer is asleep.</summary>
    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(2);

    /// <summary>Does the courier's whole job if the program was started as the courier.</summary>
    public static bool TryRun(string[] args, out int exitCode)
    {
        exitCode = 0;
        if (args is not [CourierProcess.Argument, string folder])
        {
            return false;
        }

        CourierProcess.LeaveTerminal();
        try
        {
            Serve(new NotificationQueue(folder));
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            exitCode = 1;
        }

        return true;
    }

    private static void Serve(NotificationQueue queue)
    {
        // The queue is read again once the post is given up: a newcomer may have been turned away just before.
        while (queue.Read().Count > 0)
        {
            using DataFolderLock? post = DataFolderLock.TryAcquire(queue.Folder, "courier.lock");
            if (post is null)
            {
                return;
            }

            DeliverAll(queue);
        }
    }

    private static void DeliverAll(NotificationQueue queue)
    {
        while (queue.Read() is [PendingNotification next, ..])
        {
            if (next.Due > TimeProvider.System.GetUtcNow())
            {
                Thread.Sleep(LookEvery);
                continue;
            }

            queue.Remove(next);
            Show(next.Text);
        }
    }

    private static void Show(string text)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                WindowsNotifier.Show(Title, text);
            }
            else if (OperatingSystem.IsMacOS())
            {
                MacNotifier.Show(Title, text);
            }
            else
            {
                DBusNotifier.Show(Title, text);
            }
        }
        catch (Exception exception) when (exception is DBusExceptionBase or Win32Exception or TimeoutException)
        {
            // This desktop shows no notifications just now. By the time of the next one it may.
        }
    }
}
