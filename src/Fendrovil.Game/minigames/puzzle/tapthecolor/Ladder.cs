namespace Fendrovil.Game.Minigames.TapTheColor;

/// <summary>
/// How hard the game is. It climbs a rung with each stage that is won; the top rung speeds the clock up for good, and
/// from there it drops back part of the way.
/// </summary>
public sealed class Ladder
{
    private const float SpeedUp = 0.1f;
    private const int LowestDrop = 2;
    private const int HighestDrop = 6;

    /// <summary>The coins are those for reaching the rung.</summary>
    private static readonly ((int Min, int Max) Columns, (int Min, int Max) Rows, int Coins)[] Rungs =
    [
        ((1, 1), (2, 2), 0),
        ((2, 2), (1, 2), 3),
        ((2, 3), (2, 4), 3),
        ((3, 3), (2, 4), 3),
        ((3, 3), (2, 4), 4),
        ((3, 3), (3, 4), 4),
        ((3, 3), (4, 4), 4),
        ((3, 3), (4, 4), 5),
    ];

    public int tezina { get; private set; } = 1;

    /// <summary>How many of the clock's seconds pass in a real one.</summary>
    public float faktorUbrzanja { get; private set; } = 1;

    public bool IsAtTop => tezina == Rungs.Length;

    public void Climb(Dice dice)
    {
        tezina = IsAtTop ? dice.Range(LowestDrop, HighestDrop + 1) : tezina + 1;
        if (IsAtTop)
        {
            faktorUbrzanja += SpeedUp;
        }
    }

    public (int Columns, int Rows, int Coins) DrawStage(Dice dice)
    {
        ((int Min, int Max) columns, (int Min, int Max) rows, int coins) = Rungs[tezina - 1];
        return (dice.Range(columns.Min, columns.Max + 1), dice.Range(rows.Min, rows.Max + 1), coins);
    }
}
