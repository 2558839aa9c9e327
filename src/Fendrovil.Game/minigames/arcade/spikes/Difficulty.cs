/*
 * Turns a score into a number of spikes and a swimming speed by looking it up in a table.
 */
namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>How the reef gets harder as the score rises.</summary>
public static class Difficulty
{
    /// <summary>
    /// At takes the first row whose bound the score does not pass, so the bounds must rise and the
    /// last must catch every score. A score of 16 gives 5 or 6 spikes at speed 3.
    /// </summary>
    private static readonly (int UpToScore, int FewestSpikes, int MostSpikes, float Speed)[] Steps =
    [
        (1, 1, 1, 3),
        (5, 2, 2, 3),
        (10, 3, 3, 3),
        (15, 4, 4, 3),
        (25, 5, 6, 3),
        (30, 6, 6, 3.25f),
        (50, 7, 7, 3.5f),
        (75, 8, 8, 3.75f),
        (int.MaxValue, 8, 8, 4),
    ];

    public static (int Spikes, float Speed) At(int score, Dice dice)
    {
        (_, int fewest, int most, float speed) = Steps.First(step => score <= step.UpToScore);
        return (dice.Range(fewest, most + 1), speed);
    }
}
