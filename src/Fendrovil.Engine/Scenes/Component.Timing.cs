namespace Fendrovil.Engine;

public abstract partial class Component
{
    /// <summary>
    /// Runs a routine to its first wait, and the rest over later ticks. It goes by the name of the method that made it,
    /// and ends when this component's object is hidden. On a hidden object it does not start.
    /// </summary>
    public void StartRoutine(Routine routine)
    {
        if (Object.IsActive)
        {
            Stage.Scheduler.Start(this, routine);
        }
    }

    /// <summary>Stops every routine of that name.</summary>
    public void StopRoutine(string name) => Stage.Scheduler.StopRoutines(this, name);

    public void StopAllRoutines() => Stage.Scheduler.StopRoutines(this, name: null);

    /// <summary>Calls a method after some scaled time, even if this component has been hidden meanwhile.</summary>
    public void After(float seconds, Action callback) => Stage.Scheduler.AddTimer(this, callback, seconds, period: 0);

    public void Repeat(float firstAfter, float period, Action callback) =>
        Stage.Scheduler.AddTimer(this, callback, firstAfter, period);

    /// <summary>Cancels every timed or repeating call of the method of that name; with no name, of any.</summary>
    public void Cancel(string? name = null) => Stage.Scheduler.CancelTimers(this, name);

    /// <summary>
    /// A routine that calls <paramref name="step"/> each tick with a progress that ends on exactly 1.
    /// </summary>
    public Routine Tween(float seconds, Action<float> step, bool inRealTime = false)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += inRealTime ? GameTime.Step : Time.Delta)
        {
            step(elapsed / seconds);
            yield return Wait.Frame;
        }

        step(1);
    }
}
