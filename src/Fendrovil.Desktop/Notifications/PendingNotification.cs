namespace Fendrovil.Desktop.Notifications;

/// <summary>A notification to come. It is due by the wall clock, which runs on while the computer sleeps.</summary>
internal sealed record PendingNotification(int Id, DateTimeOffset Due, string Text);
