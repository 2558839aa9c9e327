/*
 * Runs the game as a separate process on a virtual desktop and judges it from outside, by its
 * printed lines, its files and its notifications. The constructor prepares the save folder before
 * a launch. One test feeds a raw recording to SDL's disk audio driver and measures the pitch of
 * what was played; the other follows a reminder from the queue folder to the notification daemon
 * after the game has closed.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Fendrovil.Game.Tests;

/// <summary>The pet in the real executable, with a sound driver and a notification daemon that are real too.</summary>
public sealed class RealProgramTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public RealProgramTests()
    {
        var settings = SettingsStore.Open(_desktop.DataFolder, new Log(null, Assert.Fail, _ => { }));
        settings.Mark("tutorijal111");
        settings.Mark("bubleteretana");
        settings.Switch("HostMicrophone", isOn: true);
        // The game is another process and sees only what is on disk, so the settings must be
        // flushed before any launch.
        settings.Flush();
    }

    private string Queue => PathOf("notifications");

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void AToneIntoTheMicrophoneComesBackAtOnePointFourTimesItsPitch()
    {
        File.WriteAllBytes(PathOf("in.raw"), MemoryMarshal.AsBytes<float>(Tone.After(0.1f, 1.5f)));
        using GameProcess game = _desktop.Launch(
            "SDL_AUDIO_DRIVER=disk",
            $"SDL_AUDIO_FREQUENCY={Sound.SampleRate}",
            $"SDL_AUDIO_DISK_INPUT_FILE={PathOf("in.raw")}",
            $"SDL_AUDIO_DISK_OUTPUT_FILE={PathOf("out.raw")}");
        game.Await("Snimio je ");
        game.Await("zavrshava");
        game.Close();
        // The output is read only once the process has ended, when nothing more will be written to
        // it.
        game.AwaitExit();

        // The driver records in mono, but plays in stereo.
        byte[] played = File.ReadAllBytes(PathOf("out.raw"));
        float[][] frames = [.. MemoryMarshal.Cast<byte, float>(played).ToArray().Chunk(2)];
        Assert.DoesNotContain(frames, frame => frame[0] != frame[^1]);
        IEnumerable<float> output = frames.Select(frame => frame[0]);

        // The pitch of each loud tenth of a second. Most of them are his speech.
        int[] pitches =
        [
            .. output.Chunk(Sound.SampleRate / 10).Where(slice => slice.Average(MathF.Abs) > 0.15f)
                .Select(slice => 10 * slice.Zip(slice.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0))
                .Order(),
        ];
        // Rising zero crossings in a tenth of a second, times ten, give hertz in steps of ten. 440
        // Hz times 1.4 is 616, so the median slice must count 61 or 62 crossings. The median
        // ignores other loud sounds as long as they are the minority.
        Assert.InRange(pitches[pitches.Length / 2], 610, 620);
    }

    [Fact]
    public void AReminderReachesTheDesktopAfterTheGameHasExited()
    {
        using var daemon = new NotificationDaemon();
        using (GameProcess game = _desktop.Launch($"DBUS_SESSION_BUS_ADDRESS={daemon.Address}"))
        {
            game.Await("Trenutna Vrednost Zdravlja");
            game.Close();
            Assert.Equal(0, game.AwaitExit().Code);
        }

        // The soonest is minutes away, so its time is brought forward.
        string file = Path.Combine(Queue, "100.json");
        JsonNode reminder = JsonNode.Parse(File.ReadAllText(file))!;
        reminder["Due"] = DateTimeOffset.UnixEpoch;
        File.WriteAllText(file, reminder.ToJsonString());
        // The file's disappearance is the sign that the reminder has been taken from the queue,
        // though the game has already exited.
        Assert.True(SpinWait.SpinUntil(() => !File.Exists(file), TimeSpan.FromSeconds(30)));

        // With the later reminders deleted, nothing is left to wait for. The pattern spares
        // courier.lock, which the next check needs.
        Array.ForEach(Directory.GetFiles(Queue, "*.json"), File.Delete);
        Assert.True(SpinWait.SpinUntil(HasCourierGone, TimeSpan.FromSeconds(30)));
        Assert.Equal([Texts.Read(TextSet.Notifikacije, Languages.English)[15].Text], daemon.Stop());
    }

    /// <summary>
    /// Tries to take the courier's lock: success means nobody holds it any more. The lock is
    /// released again on return, so the check can be polled.
    /// </summary>
    private bool HasCourierGone()
    {
        using DataFolderLock? post = DataFolderLock.TryAcquire(Queue, "courier.lock");
        return post is not null;
    }

    private string PathOf(string name) => Path.Combine(_desktop.DataFolder, name);
}
