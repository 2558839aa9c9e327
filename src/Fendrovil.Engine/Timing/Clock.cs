namespace Fendrovil.Engine;

/// <summary>The wall clock, which may jump either way while the game is not looking.</summary>
public sealed class Clock(TimeProvider provider)
{
    /// <summary>The local date and time.</summary>
    public DateTime Now => provider.GetUtcNow().LocalDateTime;
}
