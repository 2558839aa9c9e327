/*
 * Drives routines and timed callbacks from the game's tick clock. Start runs a routine at once up
 * to its first wait; each Resume then carries on those whose wait is of the given kind and due,
 * and RunTimers fires the callbacks that are due. Stopping and cancelling only set HasEnded, and
 * the entries leave the lists at the end of the next pass, so that component code can call in
 * during a pass without shifting its indexes.
 */
using System.Collections.Concurrent;

namespace Fendrovil.Engine;

/// <summary>
/// Keeps the routines and timed callbacks of every component, and runs them in the order they were started.
/// </summary>
internal sealed class Scheduler(GameTime time)
{
    /// <summary>Lets a wait of a whole number of ticks end on that tick, however its seconds were rounded.</summary>
    private const double Slack = 1e-5;

    private static readonly ConcurrentDictionary<Type, string> RoutineNames = new();

    private readonly List<Running> _routines = [];
    private readonly List<Timer> _timers = [];

    public void Start(Component owner, Routine routine)
    {
        var running = new Running(owner, RoutineNames.GetOrAdd(routine.GetType(), NameOf), routine);
        _routines.Add(running);
        Advance(running);
    }

    public void StopRoutines(Component owner, string? name)
    {
        foreach (Running running in _routines)
        {
            running.HasEnded |= running.Owner == owner && (name is null || running.Name == name);
        }
    }

    public void Resume(WaitKind kind)
    {
        // The count is taken first, so a routine started during this pass is not resumed in it. An
        // EndOfFrame wait counts as due at once and would otherwise go on in the same pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            Running running = _routines[i];
            if (!running.HasEnded && running.Wait.Kind == kind && IsDue(running))
            {
                Advance(running);
            }
        }

        _routines.RemoveAll(static running => running.HasEnded);
    }

    public void AddTimer(Component owner, Action callback, float delay, float period) =>
        _timers.Add(new Timer(owner, callback, period) { Due = time.Exact + delay });

    public void CancelTimers(Component owner, string? name)
    {
        foreach (Timer timer in _timers)
        {
            timer.HasEnded |= timer.Owner == owner && (name is null || timer.Callback.Method.Name == name);
        }
    }

    public void RunTimers()
    {
        for (int i = 0, count = time.Delta > 0 ? _timers.Count : 0; i < count; i++)
        {
            Timer timer = _timers[i];
            if (!timer.HasEnded && time.Exact >= timer.Due - Slack)
            {
                // Settled before the callback, so that a cancel made inside it is not overwritten.
                // The next due time builds on the last one, not on the present, so lateness does
                // not add up: 1.0 with a period of 0.25 gives 1.25, then 1.5.
                timer.HasEnded = timer.Period <= 0;
                timer.Due += timer.Period;
                timer.Owner.Guarded(static (_, callback) => callback(), timer.Callback);
            }
        }

        _timers.RemoveAll(static timer => timer.HasEnded);
    }

    // The compiler calls the class behind an iterator "<Method>d__1".
    private static string NameOf(Type iterator) => iterator.Name.TrimStart('<').Split('>')[0];

    /// <summary>
    /// A timed wait needs a later tick than the one it began on, so even Wait.Frame, with no
    /// duration, lasts a tick. Scaled waits also need a positive Delta, or one already due would
    /// end while the scale is 0.
    /// </summary>
    private bool IsDue(Running running) => running.Wait.Kind switch
    {
        WaitKind.Time when running.Wait.IsRealTime =>
            time.Tick > running.Since && time.RealExact >= running.Due - Slack,
        WaitKind.Time => time.Tick > running.Since && time.Delta > 0 && time.Exact >= running.Due - Slack,
        _ => true,
    };

    private void Advance(Running running)
    {
        try
        {
            // An inner routine goes on top of the stack and starts within the same tick. When it
            // ends, the one below goes on at once: if A waits for B, A continues in the tick in
            // which B ends.
            while (!running.HasEnded)
            {
                Routine routine = running.Calls.Peek();
                if (!routine.MoveNext())
                {
                    running.Calls.Pop();
                    running.HasEnded |= running.Calls.Count == 0;
                }
                else if (routine.Current.Inner is { } inner)
                {
                    running.Calls.Push(inner);
                }
                else
                {
                    running.Wait = routine.Current;
                    running.Since = time.Tick;
                    running.Due = (running.Wait.IsRealTime ? time.RealExact : time.Exact) + running.Wait.Duration;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            // An exception ends the whole stack, outer routines included, but leaves the other
            // routines running.
            running.HasEnded = true;
            running.Owner.Stage.Log.Error(exception);
        }
    }

    private sealed class Running(Component owner, string name, Routine routine)
    {
        public Component Owner => owner;

        public string Name => name;

        public Stack<Routine> Calls { get; } = new([routine]);

        public Wait Wait { get; set; }

        public long Since { get; set; }

        public double Due { get; set; }

        public bool HasEnded { get; set; }
    }

    private sealed record Timer(Component Owner, Action Callback, float Period)
    {
        public double Due { get; set; }

        public bool HasEnded { get; set; }
    }
}
