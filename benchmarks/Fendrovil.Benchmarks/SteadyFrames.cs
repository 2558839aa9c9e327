/*
 * Adds a row for the reference alone and a row of goals, then one row for each place. A place is
 * entered without drawing and its pictures are awaited, so that loading stays out of the figures.
 * Turns of the reference and of the place then alternate, giving medians for time and bytes and
 * maxima for draw calls and triangles. Speed comes last, because measuring it enters the place
 * afresh and plays it undrawn.
 */
namespace Fendrovil.Benchmarks;

/// <summary>
/// What a frame costs in each room and minigame. Its frames take turns with the reference's, so that whatever else
/// the machine is doing slows both alike.
/// </summary>
internal static class SteadyFrames
{
    private const int Turns = 8;
    private const int FramesInTurn = 5;
    private const int BlindVisits = 3;
    private const int BlindTicks = 120;

    private const double MostTimes = 1.5;
    private const int MostDrawCalls = 60;
    private const int MostTriangles = 80_000;
    private const int LeastSpeed = 200;

    public static void Measure(Rig rig, IEnumerable<Place> places, Table table)
    {
        Action reference = rig.Play(Reference.Build);
        // 32 turns of 5 counted frames make 160 samples, taken before any place is entered.
        Cost[] alone = [.. Enumerable.Range(0, Turns * 4).SelectMany(_ => TakeTurn(reference))];
        table.Add(
            "reference", $"{alone.Median(frame => frame.Wall):F1}", "1", "1", $"{rig.Display.Canvas.DrawCalls}",
            $"{rig.Display.Canvas.Triangles:N0}", $"{alone.Median(frame => frame.Bytes)}", "");
        table.Add(
            "goal", "", $"≤ {MostTimes}", "", $"≤ {MostDrawCalls}", $"≤ {MostTriangles:N0}", "0", $"≥ {LeastSpeed}");
        foreach (Place place in places)
        {
            table.Add(Measure(rig, place, reference));
        }
    }

    private static Cell[] Measure(Rig rig, Place place, Action reference)
    {
        rig.Blindly(place.Enter);
        rig.AwaitPictures();

        // A photograph draws every part, as the frames do in which the camera moves.
        rig.Display.Capture(rig.Game.Game.Draw);
        (int calls, int triangles) = (rig.Display.Canvas.DrawCalls, rig.Display.Canvas.Triangles);
        (List<Cost> own, List<Cost> references) = ([], []);
        for (int turn = 0; turn < Turns; turn++)
        {
            references.AddRange(TakeTurn(reference));
            own.AddRange(TakeTurn(() => rig.Game.Tick()));
            // Read straight after the place's own turn: the reference draws on the same canvas.
            // Only the last frame of each turn is looked at, and the highest count is kept.
            calls = Math.Max(calls, rig.Display.Canvas.DrawCalls);
            triangles = Math.Max(triangles, rig.Display.Canvas.Triangles);
        }

        // Each sample is a new visit, and the middle one of the three counts.
        double speed = Enumerable.Range(0, BlindVisits).Median(_ => BlindSpeed(rig, place));
        double wall = own.Median(frame => frame.Wall);
        double times = wall / references.Median(frame => frame.Wall);
        // Of 40 sorted frames the median is the one at index 20, so the goal of 0 still holds when
        // up to 19 of them allocate.
        double bytes = own.Median(frame => frame.Bytes);
        return
        [
            place.Name,
            $"{wall:F1}",
            new($"{times:F2}", times <= MostTimes),
            $"{own.Median(frame => frame.Processor) / references.Median(frame => frame.Processor):F2}",
            new($"{calls}", calls <= MostDrawCalls),
            new($"{triangles:N0}", triangles <= MostTriangles),
            new($"{bytes}", bytes == 0),
            new($"{speed:F0}", speed >= LeastSpeed),
        ];
    }

    /// <summary>
    /// Times the ticks alone: the clock starts after the place has been entered, and Blindly takes
    /// away the drawing that otherwise follows each tick.
    /// </summary>
    private static double BlindSpeed(Rig rig, Place place)
    {
        double milliseconds = 0;
        rig.Blindly(game =>
        {
            place.Enter(game);
            Cost start = Cost.SoFar;
            game.Tick(BlindTicks);
            milliseconds = (Cost.SoFar - start).Wall;
        });
        // Game time over wall time, both in milliseconds: 2 s of play done in 10 ms is 200 × real
        // speed.
        return BlindTicks * GameTime.Step * 1000 / milliseconds;
    }

    /// <summary>The first frame is not counted: it may have to wait for the other scene's last.</summary>
    private static Cost[] TakeTurn(Action frame)
    {
        frame();
        var costs = new Cost[FramesInTurn];
        // The array exists before the first measurement and is filled in place, so keeping a cost
        // adds no bytes to the next one.
        foreach (ref Cost cost in costs.AsSpan())
        {
            Cost start = Cost.SoFar;
            frame();
            cost = Cost.SoFar - start;
        }

        return costs;
    }
}
