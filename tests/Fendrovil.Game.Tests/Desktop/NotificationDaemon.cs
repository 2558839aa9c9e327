using System.Diagnostics;

namespace Fendrovil.Game.Tests;

/// <summary>A real notification daemon, with a display and a session bus of its own.</summary>
internal sealed class NotificationDaemon : IDisposable
{
    // It runs until its input is closed, so that the display and the bus clean up after themselves.
    private const string Script = """
        printf '[global]\nmarkup = full\n' | dunst -print -config - &
        until dbus-send --print-reply --dest=org.freedesktop.DBus / org.freedesktop.DBus.GetNameOwner \
            string:org.freedesktop.Notifications >/dev/null 2>&1
        do kill -0 $! || exit; sleep 0.1; done
        echo "$DBUS_SESSION_BUS_ADDRESS"
        read -r _
        kill $!
        """;

    private readonly Process _process;

    public NotificationDaemon()
    {
        _process = Process.Start(new ProcessStartInfo("xvfb-run", ["-a", "dbus-run-session", "sh", "-c", Script])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Address = _process.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException(_process.StandardError.ReadToEnd());
    }

    public string Address { get; }

    /// <summary>Ends the daemon and gives the text of every notification that it was sent.</summary>
    public string[] Stop()
    {
        const string Body = "\tbody: ";
        _process.StandardInput.Close();
        return
        [
            .. _process.StandardOutput.ReadToEnd().Split('\n')
                .Where(line => line.StartsWith(Body, StringComparison.Ordinal))
                .Select(line => line[Body.Length..].Trim('\'')),
        ];
    }

    public void Dispose()
    {
        _process.StandardInput.Close();
        _process.WaitForExit();
        _process.Dispose();
    }
}
