namespace Fendrovil.Game.Pet;

/// <summary>The points that each level takes.</summary>
public static class LevelTable
{
    private static readonly (int FromLevel, int Points)[] MaxPoeniLevel =
    [
        (1, 20), (2, 50), (3, 80), (4, 100), (8, 150), (12, 200), (20, 250), (23, 300), (26, 350), (27, 400),
        (32, 450), (34, 500), (37, 550), (39, 600), (42, 650), (46, 700), (51, 750), (55, 800), (59, 850), (61, 800),
        (64, 900), (67, 1000), (70, 1100), (72, 1200),
    ];

    /// <summary>The points that must be passed to leave a level.</summary>
    public static int Threshold(int level)
    {
        int row = MaxPoeniLevel.Length - 1;
        while (row > 0 && MaxPoeniLevel[row].FromLevel > level)
        {
            row--;
        }

        return MaxPoeniLevel[row].Points;
    }
}
