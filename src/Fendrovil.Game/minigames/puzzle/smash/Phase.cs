namespace Fendrovil.Game.Minigames.Smash;

/// <summary>A stretch of the spawner's clock. Between two of them the player gets a breather.</summary>
/// <param name="DvaURedu">Whether the zombies come in pairs.</param>
/// <param name="Interval">The seconds between ticks in the first wave.</param>
/// <param name="LaterInterval">The same in the second and third.</param>
/// <param name="Min">The first member of the pool that it draws from.</param>
/// <param name="Max">One past the last.</param>
public sealed record Phase(float From, float To, bool DvaURedu, float Interval, float LaterInterval, int Min, int Max)
{
    public const float CycleSeconds = 67;

    public static readonly Phase[] All =
    [
        new(float.NegativeInfinity, 8, DvaURedu: true, 0.8f, 0.8f, 0, 15),
        new(10, 16, DvaURedu: false, 0.65f, 0.65f, 15, 25),
        new(17, 26, DvaURedu: true, 0.6f, 0.6f, 25, 40),
        new(28, 35, DvaURedu: false, 0.65f, 0.65f, 40, 50),
        new(37, 47, DvaURedu: true, 0.5f, 0.4f, 50, 70),
        new(50, 63, DvaURedu: true, 0.45f, 0.4f, 65, 84),
    ];

    /// <summary>Null in a breather.</summary>
    public static Phase? At(float clock)
    {
        foreach (Phase phase in All)
        {
            if (phase.From < clock && clock < phase.To)
            {
                return phase;
            }
        }

        return null;
    }
}
