/*
 * Shows one notification through the shell's notification area and blocks the calling thread until
 * it is over. Show makes a message-only window to own the icon, fills a single NotifyIconData, and
 * passes that same structure to add the icon and later to delete it. Failures are not thrown: if
 * the icon cannot be added, the wait is skipped and only the window is cleaned up.
 */
using System.Runtime.InteropServices;

namespace Fendrovil.Desktop.Notifications;

/// <summary>Shows a notification on Windows, from an icon that is in the notification area just that long.</summary>
internal static unsafe partial class WindowsNotifier
{
    private const uint AddIcon = 0;
    private const uint DeleteIcon = 2;
    private const uint HasIcon = 0x02;
    private const uint HasTip = 0x04;
    private const uint HasInfo = 0x10;
    private const nint MessageOnlyParent = -3;
    private const nint ApplicationIcon = 32512;
    private const int TipLength = 128;
    private const int InfoLength = 256;
    private const int TitleLength = 64;

    /// <summary>
    /// The courier's thread sleeps this long for each notification, so others that fall due
    /// meanwhile are shown one after another.
    /// </summary>
    private static readonly TimeSpan ShownFor = TimeSpan.FromSeconds(20);

    public static void Show(string title, string text)
    {
        var icon = new NotifyIconData
        {
            Size = sizeof(NotifyIconData),
            Window = CreateWindowExW(0, "STATIC", title, 0, 0, 0, 0, 0, MessageOnlyParent, 0, 0, 0),
            Flags = HasIcon | HasTip | HasInfo,
            Icon = LoadIconW(0, ApplicationIcon),
        };
        Fill(icon.Tip, TipLength, title);
        Fill(icon.Title, TitleLength, title);
        // A longer text is cut: of 300 characters the first 255 are copied, and the last place
        // keeps the zero that the initializer put there.
        Fill(icon.Info, InfoLength, text);

        if (NotifyIcon(AddIcon, &icon) != 0)
        {
            Thread.Sleep(ShownFor);
            // The shell finds the icon by its window and id, so this has to come before the window
            // is destroyed.
            _ = NotifyIcon(DeleteIcon, &icon);
        }

        _ = DestroyWindow(icon.Window);
    }

    /// <summary>Leaves the last character of the field as the zero that ends it.</summary>
    private static void Fill(char* field, int length, string text) =>
        text.AsSpan(0, Math.Min(text.Length, length - 1)).CopyTo(new Span<char>(field, length));

    [LibraryImport("shell32", EntryPoint = "Shell_NotifyIconW")]
    private static partial int NotifyIcon(uint message, void* data);

    [LibraryImport("user32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateWindowExW(
        uint extendedStyle, string className, string name, uint style, int x, int y, int width, int height,
        nint parent, nint menu, nint instance, nint parameter);

    [LibraryImport("user32")]
    private static partial int DestroyWindow(nint window);

    [LibraryImport("user32")]
    private static partial nint LoadIconW(nint instance, nint name);

    /// <summary>The system's NOTIFYICONDATAW, field for field.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct NotifyIconData
    {
        /// <summary>
        /// The shell tells by this size which version of the structure it was given, so the order,
        /// types and lengths of the fields must stay as they are.
        /// </summary>
        public int Size;
        public nint Window;
        public uint Id;
        public uint Flags;
        public uint CallbackMessage;
        public nint Icon;
        public fixed char Tip[TipLength];
        public uint State;
        public uint StateMask;
        public fixed char Info[InfoLength];
        public uint Version;
        public fixed char Title[TitleLength];
        public uint InfoFlags;
        public Guid Item;
        public nint BalloonIcon;
    }
}
