/*
 * Delivers one notification per call over its own connection to the session bus, and blocks the
 * caller until the service has answered. Show finds the bus address, doing nothing if there is
 * none, and waits for Send. That connects, asks for the service's capabilities and only then sends
 * the text, because the answer decides whether it is escaped.
 */
using Tmds.DBus.Protocol;

namespace Fendrovil.Desktop.Notifications;

/// <summary>Shows a notification on a Linux desktop, through the notification service on the session bus.</summary>
internal static class DBusNotifier
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const uint ReplacesNone = 0;
    private const string Icon = "applications-games";
    private const int UsualExpiry = -1;

    /// <summary>
    /// Covers connecting and both calls together. Past it, WaitAsync throws a TimeoutException,
    /// which the courier catches and goes on.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static void Show(string title, string text)
    {
        if (DBusAddress.Session is { } address)
        {
            using var bus = new DBusConnection(address);
            Send(bus, title, text).WaitAsync(Patience).GetAwaiter().GetResult();
        }
    }

    private static async Task Send(DBusConnection bus, string title, string text)
    {
        await bus.ConnectAsync();
        string[] capabilities = await bus.CallMethodAsync(
            GetCapabilities(bus), (reply, _) => reply.GetBodyReader().ReadArrayOfString());
        await bus.CallMethodAsync(Notify(bus, title, capabilities.Contains("body-markup") ? Escape(text) : text));
    }

    /// <summary>
    /// The ampersand must go first: "&lt;" becomes "&amp;lt;", which a later pass over ampersands
    /// would turn into "&amp;amp;lt;".
    /// </summary>
    private static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");

    private static MessageBuffer GetCapabilities(DBusConnection bus)
    {
        using MessageWriter writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, nameof(GetCapabilities));
        return writer.CreateMessage();
    }

    private static MessageBuffer Notify(DBusConnection bus, string title, string body)
    {
        string[] actions = [];
        Dictionary<string, VariantValue> hints = [];

        using MessageWriter writer = bus.GetMessageWriter();
        // The signature spells out the writes below in order, with "as" for the actions and
        // "a{sv}" for the hints, so both must change together.
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, nameof(Notify), "susssasa{sv}i");
        writer.WriteString(title);
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString(Icon);
        writer.WriteString(title);
        writer.WriteString(body);
        writer.WriteArray(actions);
        writer.WriteDictionary(hints);
        writer.WriteInt32(UsualExpiry);
        return writer.CreateMessage();
    }
}
