namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>The shape of the jumps, and the moment for one. These numbers together make every pass clearable.</summary>
public static class Leap
{
    public const string Clip = "Skok";
    public const float Seconds = 0.9f;
    public const float FoxHeight = 2.6f;

    /// <summary>Too low to get over a fox.</summary>
    public const float BurrHeight = 0.4f;

    /// <summary>The seconds before the meeting from which, and until which, the player is told to jump.</summary>
    public const float Earliest = 0.6f;
    public const float Latest = 0.24f;

    /// <summary>
    /// The share of the full height. It rises fast and hangs, which leaves a child room to be early or late.
    /// </summary>
    public static float Lift(float progress) => 1 - MathF.Pow(MathF.Abs(2 * progress - 1), 3);
}
