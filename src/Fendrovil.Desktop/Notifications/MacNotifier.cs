using System.Diagnostics;

namespace Fendrovil.Desktop.Notifications;

/// <summary>Shows a notification on macOS. The script is fixed, and the text reaches it as an argument.</summary>
internal static class MacNotifier
{
    private const string Script = """
        on run argv
            display notification (item 2 of argv) with title (item 1 of argv)
        end run
        """;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static void Show(string title, string text)
    {
        using Process process = Process.Start("/usr/bin/osascript", ["-e", Script, "--", title, text]);
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
        }
    }
}
