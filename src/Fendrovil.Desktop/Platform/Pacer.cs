namespace Fendrovil.Desktop.Platform;

/// <summary>Says how many fixed ticks are due, and how long the loop may sleep before the next.</summary>
public sealed class Pacer(TimeProvider time)
{
    private const int MostTicksAtOnce = 5;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(GameTime.Step);

    /// <summary>A tick may run this early, or a display at the same rate would get them unevenly.</summary>
    private static readonly TimeSpan Leeway = Step / 8;

    private readonly long _origin = time.GetTimestamp();
    private TimeSpan _due;

    public TimeSpan UntilNextTick => _due - Now;

    private TimeSpan Now => time.GetElapsedTime(_origin);

    /// <summary>Takes the ticks that are due. After a stall, the time that cannot be caught up is let go.</summary>
    public int TakeTicks()
    {
        int ticks = (int)Math.Max(Math.Floor((Now + Leeway - _due) / Step) + 1, 0);
        _due += ticks * Step;
        return Math.Min(ticks, MostTicksAtOnce);
    }

    /// <summary>Forgets the time that has passed, as after a spell in the background.</summary>
    public void Restart() => _due = Now;
}
