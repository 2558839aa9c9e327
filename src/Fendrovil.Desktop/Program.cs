using Fendrovil.Desktop.Notifications;

if (NotificationCourier.TryRun(args, out int exitCode))
{
    return exitCode;
}

return 0;
