/*
 * Checks how the game runs other programs and asks the desktop's file manager to show a file. The
 * first test runs real commands and looks at exit codes and at the file that one of them makes.
 * The second starts a private D-Bus daemon, so the user's own session is left alone, and plays the
 * file manager on it. It goes through the states in order: no bus, a bus without a file manager, a
 * bus with one, and an address that leads nowhere.
 */
using System.Diagnostics;
using Fendrovil.Desktop.Host;
using Tmds.DBus.Protocol;

namespace Fendrovil.Game.Tests;

public sealed class SystemShellTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("fox $(cub) ").FullName;
    private readonly List<string> _warnings = [];
    private readonly SystemShell _shell;
    /// <summary>
    /// The shell is given a function that reads this field, not its value, so a test can change the
    /// bus after the shell is made.
    /// </summary>
    private string? _bus;

    public SystemShellTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs a Linux desktop.");
        _shell = new SystemShell(new Log(null, Assert.Fail, _warnings.Add), () => _bus);
    }

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void AProgramGetsEachArgumentWholeAndItsExitCodeIsGiven()
    {
        // Quotes, a semicolon, an ampersand and backquotes all mean something to a shell. The one
        // file must bear exactly this name.
        string made = Path.Combine(_folder, "it's a \"fox\"; rm -rf ~ & `id`");
        Assert.Equal(0, _shell.Run("touch", [made]));
        Assert.Equal([made], Directory.GetFiles(_folder));
        Assert.Equal(1, _shell.Run("false", []));
        // A program that cannot be started gives null, which sets it apart from one that ran and
        // failed with a code.
        Assert.Null(_shell.Run("no-such-program-at-all", []));
        Assert.Equal(2, _warnings.Count);
    }

    [Fact]
    public async Task TheFileManagerOnTheSessionBusIsAskedToShowTheFile()
    {
        using Process daemon = Process.Start(
            new ProcessStartInfo("dbus-daemon", ["--session", "--nofork", "--print-address=1"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        try
        {
            // The daemon prints its address once it has one, so reading the line also waits for it
            // to start.
            string address = daemon.StandardOutput.ReadLine()!;
            var file = new Uri(Path.Combine(_folder, "Photo01.png"));
            Assert.False(_shell.ShowInFileManager(file));
            _bus = address;
            // The bus answers now, but nobody on it owns the file manager's name yet.
            Assert.False(_shell.ShowInFileManager(file));

            var shown = new FileManager();
            using var fileManager = new DBusConnection(address);
            await fileManager.ConnectAsync();
            // Added before the name is claimed, so that no call can arrive while there is nothing
            // to answer it.
            fileManager.AddMethodHandler(shown);
            await fileManager.RequestNameAsync("org.freedesktop.FileManager1", RequestNameOptions.Default);

            // That answer came on the file manager's own thread, which must not be kept waiting by the call below.
            await Task.Yield();
            Assert.True(_shell.ShowInFileManager(file));
            Assert.Equal([file.AbsoluteUri], shown.Items);

            _bus = "unix:path=/no/such/bus";
            Assert.False(_shell.ShowInFileManager(file));
            // Three requests came to nothing but only two warnings were logged.
            Assert.Equal(2, _warnings.Count);
        }
        finally
        {
            // Started with --nofork, it would otherwise run on after the test.
            daemon.Kill();
        }
    }

    /// <summary>
    /// Answers as a file manager would, and keeps the addresses it was last asked to show.
    /// </summary>
    private sealed class FileManager : IPathMethodHandler
    {
        public string Path => "/org/freedesktop/FileManager1";

        public bool HandlesChildPaths => false;

        public string[] Items { get; private set; } = [];

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            // "ass" is an array of strings followed by a single string. Only the array is read, as
            // the test has no use for the rest.
            if (context.Request is { MemberAsString: "ShowItems", SignatureAsString: "ass" })
            {
                Reader reader = context.Request.GetBodyReader();
                Items = reader.ReadArrayOfString();
                using MessageWriter reply = context.CreateReplyWriter(null);
                // The reply has no content. It only tells the caller that the request was handled.
                context.Reply(reply.CreateMessage());
            }
            else
            {
                context.ReplyUnknownMethodError();
            }

            return ValueTask.CompletedTask;
        }
    }
}
