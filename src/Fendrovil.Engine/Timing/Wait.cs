namespace Fendrovil.Engine;

internal enum WaitKind
{
    Time,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    /// <summary>Until the next tick, also while the time scale is 0.</summary>
    public static Wait Frame => new() { IsRealTime = true };

    public static Wait EndOfFrame => new() { Kind = WaitKind.EndOfFrame };

    internal WaitKind Kind { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Routine? Inner { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Until another routine has run to its end, as a part of this one.</summary>
    public static Wait For(Routine routine) => new() { Inner = routine };
}
