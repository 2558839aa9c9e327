namespace Fendrovil.Game.Minigames.Smash;

/// <summary>How a zombie comes down, and what a tap does to it.</summary>
public enum ZombieKind
{
    /// <summary>Drifts straight down, no faster in later waves.</summary>
    Obican,

    /// <summary>Drops straight down at a brisk pace.</summary>
    ObicniBrzi,

    /// <summary>Zigzags from wall to wall, setting off to the left.</summary>
    cikCakLeviodZida,

    /// <summary>Zigzags from wall to wall, setting off to the right.</summary>
    cikCakDesniodZida,

    /// <summary>Swerves three times on the way.</summary>
    MenjajuPravac,

    /// <summary>Dives once it is halfway down.</summary>
    UbrazavaOdPola,

    /// <summary>Takes two taps.</summary>
    DuploJaci,

    /// <summary>The sleeper, who must be let through.</summary>
    Propusti,
}
