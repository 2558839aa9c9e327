namespace Fendrovil.Playtest;

/// <summary>A wall clock that starts at noon and goes only where it is moved, backwards included.</summary>
public sealed class VirtualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new DateTime(2030, 6, 12, 12, 0, 0, DateTimeKind.Local);

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
