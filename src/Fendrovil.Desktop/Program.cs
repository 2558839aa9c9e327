/*
 * Offers the arguments to the notification courier before the command line gets them.
 */
using Fendrovil.Desktop.Notifications;
using Fendrovil.Desktop.Startup;

return NotificationCourier.TryRun(args, out int exitCode) ? exitCode : CommandLine.Run(args, Launcher.Play);
