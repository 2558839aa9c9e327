using System.Globalization;
using Fendrovil.Desktop.Platform;

namespace Fendrovil.Benchmarks;

/// <summary>Starts the real program and the reference, by turns, for what only a whole process can show.</summary>
internal static class Launches
{
    public const string ReferenceCommand = "--reference";
    public const string MemoryCommand = "--memory";
    public const string HouseOnly = "--house";

    private const string ReferenceShown = "Showing the reference";
    private const string HousePrepared = "Prepared GlavnaScena";
    private const int Runs = 3;
    private const double MostLaunchTimes = 2;
    private const double MostMemoryTimes = 1.5;
    private const double MostSettledTimes = 1.2;
    private const double MostBackgroundShare = 0.01;

    /// <summary>Long enough for what follows the last thing made ahead of need, such as its collection.</summary>
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(6);

    /// <summary>
    /// Long enough for what was under way as the game left to end: the last thing made ahead of need, and the
    /// runtime's optimising of the code that ran until then. A busy machine makes it last longer.
    /// </summary>
    private static readonly TimeSpan MostSettling = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(10);

    /// <summary>Plays the reference at the game's pace until the process is ended.</summary>
    public static void PlayReference()
    {
        using var screen = new Screen();
        Action frame = screen.Play(Reference.Build);
        Console.WriteLine(ReferenceShown);
        for (var pacer = new Pacer(TimeProvider.System); ; pacer.TakeTicks())
        {
            frame();
            Thread.Sleep(Math.Max(pacer.UntilNextTick.Milliseconds, 0));
        }
    }

    private static readonly TimeSpan TourPatience = TimeSpan.FromMinutes(15);

    public static void Measure(Table table, bool withTour = true)
    {
        string folder = Directory.CreateTempSubdirectory("fendrovil-bench-").FullName;
        using (GameDriver player = new GameDriver(folder).LaunchToHouse(Place.Arrange))
        {
            player.Quit();
        }

        Child StartReference() => new("Fendrovil.Benchmarks", ReferenceShown, ReferenceCommand);
        Child StartGame() =>
            new("Fendrovil", "Showing GlavnaScena", "--data", folder, "--size", "540x960", "--verbose");

        // The first runs fill the system's caches, and stay to have their memory measured: the game's once the house
        // has everything made that it makes ahead of need, which a busy machine puts off.
        double referencePeak = StartReference().Finally(child => child.PeakAfter(Stay));
        (long gamePeak, (double share, TimeSpan settling)) = StartGame().Finally(child =>
        {
            child.Await(HousePrepared);
            return (child.PeakAfter(Stay), BackgroundShare(child));
        });
        (double Reference, double Game)[] runs =
        [
            .. Enumerable.Range(0, Runs).Select(_ =>
                (StartReference().Finally(child => child.Seconds), StartGame().Finally(child => child.Seconds))),
        ];
        Directory.Delete(folder, recursive: true);
        (double launch, double referenceLaunch) = (runs.Median(run => run.Game), runs.Median(run => run.Reference));
        Compare("launch to the living room", launch, referenceLaunch, MostLaunchTimes, "0.00 s");
        Compare("peak memory in the house", gamePeak / 1e6, referencePeak / 1e6, MostMemoryTimes, "0 MB");
        if (!withTour)
        {
            return;
        }

        (double before, double tourPeak, double after) = new Child("Fendrovil.Benchmarks", Tour.Before, Tour.Command)
            .Finally(child => (Bytes(child.ReadyLine), Bytes(child.Await(Tour.Peak, TourPatience)),
                Bytes(child.Await(Tour.After))));
        Compare("peak memory after every room and game", tourPeak / 1e6, referencePeak / 1e6, MostMemoryTimes, "0 MB");
        table.Add(
            "memory two minutes after every room and game",
            $"≤ {MostSettledTimes} × before them",
            new($"{after / before:F2} × ({after / 1e6:0} MB against {before / 1e6:0} MB)", after <= MostSettledTimes * before));
        table.Add(
            "in the background",
            $"< {MostBackgroundShare:0%} of a core",
            new($"{share:0.00%}, from {settling.TotalSeconds:0.0} s after it left",
                share < MostBackgroundShare && settling < MostSettling));

        void Compare(string what, double own, double reference, double most, string format) => table.Add(
            what,
            $"≤ {most} × reference",
            new($"{own / reference:F2} × ({own.ToString(format)} against {reference.ToString(format)})",
                own <= most * reference));
    }

    private static double Bytes(string line) => double.Parse(line[(line.IndexOf(':') + 1)..], CultureInfo.InvariantCulture);

    /// <summary>
    /// The game's share of a core in the background, once what was under way has ended. It is the processor time of
    /// the game's process alone, so work that keeps the rest of the machine busy leaves it as it is.
    /// </summary>
    /// <returns>The share, and how long it took the game to settle.</returns>
    private static (double Share, TimeSpan Settling) BackgroundShare(Child game)
    {
        MoveFocus("--name", "^Fendrovil$");
        MoveFocus("--maxdepth", "0", "--name", ".*");
        game.Await("In the background");
        long left = Stopwatch.GetTimestamp();
        while (game.ShareOfACore(Glance) >= MostBackgroundShare && Stopwatch.GetElapsedTime(left) < MostSettling)
        {
        }

        TimeSpan settling = Stopwatch.GetElapsedTime(left) - Glance;
        return (game.ShareOfACore(Rest), settling);
    }

    private static void MoveFocus(params string[] search)
    {
        using var tool = Process.Start("xdotool", ["search", .. search, "windowfocus", "sleep", "0.5"]);
        tool.WaitForExit();
    }
}
