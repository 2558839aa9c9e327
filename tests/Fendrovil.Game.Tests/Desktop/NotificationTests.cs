/*
 * Checks that scheduled notifications outlive the game that asked for them, by way of a separate
 * courier process and a queue of files in the data folder. Each StartGame stands for another run
 * of the game on the same folder, so what one run schedules the next can cancel or replace. The
 * tests find couriers by looking for the folder's name in the command lines of running processes,
 * and wait until they are gone. The bus address is an environment variable of the whole test
 * process, which Dispose puts back.
 */
using System.Diagnostics;
using Fendrovil.Desktop.Notifications;

namespace Fendrovil.Game.Tests;

public sealed class NotificationTests : IDisposable
{
    private const string BusVariable = "DBUS_SESSION_BUS_ADDRESS";

    private readonly string? _ownBus = Environment.GetEnvironmentVariable(BusVariable);
    /// <summary>
    /// The spaces and the $( ) would break or change the path if it ever went through a shell
    /// unquoted. The unique name is also how IsCourier knows this test's couriers.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("fox $(cub) ").FullName;
    private readonly List<string> _trouble = [];

    public NotificationTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs a Linux desktop.");

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(BusVariable, _ownBus);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void WhatIsDueReachesARealDaemonAndWhatWasCancelledOrReplacedDoesNot()
    {
        using var daemon = new NotificationDaemon();
        Environment.SetEnvironmentVariable(BusVariable, daemon.Address);
        DesktopNotifications game = StartGame(_folder);
        // Cancelled below by another instance, which can know of it only through the folder.
        game.Schedule("cancelled", 101, 4);

        game = StartGame(_folder);
        game.CancelAll();
        game.Schedule("replaced", 100, 4);
        // Same id as the one before, 100, so it takes its place.
        game.Schedule("Gladan sam! 我饿了 $(id) <3", 100, 5);
        game.Schedule("sooner", 103, 0);

        WaitUntil(() => Couriers().Length == 0);
        // The daemon must outlive the couriers, so it is stopped only now. What is due after 0
        // seconds comes before what is due after 5, "$(id)" arrives as written, and "<" arrives
        // escaped because the daemon reads markup.
        Assert.Equal(["sooner", "Gladan sam! 我饿了 $(id) &lt;3"], daemon.Stop());
        Assert.Empty(_trouble);
    }

    [Fact]
    public void OneCourierWaitsFreeOfTheGameAndEndsWhenAllIsCancelled()
    {
        // The lock is held while the couriers are started, as in a running game, to show below
        // that none of them keeps it.
        using (DataFolderLock.TryAcquire(_folder))
        {
            StartGame(_folder).Schedule("in a week", 101, 604800);
            StartGame(_folder).Schedule("in ten days", 102, 864000);
        }

        // Two runs scheduled something, yet one courier serves both. A process whose session id is
        // its own id leads a session, apart from the game's.
        WaitUntil(() => Couriers() is [Process only] && only.SessionId == only.Id);
        Assert.NotEqual(OutputOf(Environment.ProcessId), OutputOf(Couriers()[0].Id));
        using DataFolderLock? nextRun = DataFolderLock.TryAcquire(_folder);
        Assert.NotNull(nextRun);

        StartGame(_folder).CancelAll();
        WaitUntil(() => Couriers().Length == 0);
    }

    [Theory]
    [InlineData("unix:path=/no/such/bus")]
    [InlineData("nonsense")]
    public void WithNoServiceTheCourierStillWorksThroughTheQueue(string bus)
    {
        Environment.SetEnvironmentVariable(BusVariable, bus);
        string queue = Directory.CreateDirectory(Path.Combine(_folder, "notifications")).FullName;
        // Cut off in the middle, so it cannot be parsed. It must neither stop the courier nor be
        // removed.
        File.WriteAllText(Path.Combine(queue, "105.json"), "{\"Id\": 1");
        DesktopNotifications game = StartGame(_folder);
        game.Schedule("first", 100, 1);
        game.Schedule("second", 101, 1);

        WaitUntil(() => Couriers().Length == 0);
        Assert.Equal(["105.json"], Directory.GetFiles(queue, "*.json").Select(Path.GetFileName));
        Assert.Empty(_trouble);
    }

    [Fact]
    public void AnUnwritableFolderIsOnlyLogged()
    {
        // A device is no directory, so nothing can be created beneath it, whatever rights the user
        // has.
        StartGame("/dev/null").Schedule("lost", 100, 60);
        Assert.Single(_trouble);
    }

    /// <summary>
    /// Sleeps before it first asks, and fails the test once a minute has passed.
    /// </summary>
    private static void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        do
        {
            Assert.InRange(waited.Elapsed.TotalSeconds, 0, 60);
            Thread.Sleep(200);
        }
        while (!condition());
    }

    private static string? OutputOf(int process) => new FileInfo($"/proc/{process}/fd/1").LinkTarget;

    private DesktopNotifications StartGame(string folder) =>
        new(folder, TimeProvider.System, new Log(null, Assert.Fail, _trouble.Add));

    private Process[] Couriers() => [.. Process.GetProcesses().Where(IsCourier)];

    private bool IsCourier(Process process)
    {
        try
        {
            return File.ReadAllText($"/proc/{process.Id}/cmdline").Contains(_folder);
        }
        catch (IOException)
        {
            // The process ended between being listed and being read.
            return false;
        }
    }
}
