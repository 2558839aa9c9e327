namespace Fendrovil.Engine;

/// <summary>The game's own clock. One fixed tick is both the frame and the physics step.</summary>
public sealed class GameTime
{
    public const int TicksPerSecond = 60;

    /// <summary>The unscaled length of a tick, in seconds.</summary>
    public const float Step = 1f / TicksPerSecond;

    public long Tick { get; private set; }

    /// <summary>
    /// At 0, timers, timed waits, physics and scaled animation stand still. It counts from the next tick.
    /// </summary>
    public float Scale { get; set; } = 1;

    /// <summary>The scaled length of this tick.</summary>
    public float Delta { get; private set; }

    /// <summary>Scaled seconds since the program started.</summary>
    public float Now => (float)Exact;

    /// <summary>Unscaled seconds since the program started, not counting those in the background.</summary>
    public float RealNow => (float)RealExact;

    internal double Exact { get; private set; }

    internal double RealExact => (double)Tick / TicksPerSecond;

    internal void Advance()
    {
        Tick++;
        Delta = Step * Scale;
        Exact += (double)Scale / TicksPerSecond;
    }
}
