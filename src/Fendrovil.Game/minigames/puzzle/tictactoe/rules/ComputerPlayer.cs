namespace Fendrovil.Game.Minigames.TicTacToe;

/// <summary>Each is named as its button.</summary>
public enum Difficulty
{
    Easy = 1,
    Medium = 2,
    Hard = 3,
    Expert = 4,
}

/// <summary>
/// Chooses the noughts' moves by a few rules of thumb, tried in turn. The easier the game, the more often it
/// overlooks one.
/// </summary>
public sealed class ComputerPlayer(Board board, Dice dice)
{
    private const int Centre = 4;
    private const int Always = 100;

    /// <summary>From this roll up, it sees through the trap of two opposite corners.</summary>
    private const int SeesTrapFrom = 31;

    /// <summary>How many times in a hundred each rule is overlooked.</summary>
    private static readonly Dictionary<Difficulty, (int Line, int Centre, int Corner)> Lapses = new()
    {
        [Difficulty.Easy] = (40, Always, Always),
        [Difficulty.Medium] = (20, 30, Always),
        [Difficulty.Hard] = (10, 10, 10),
        [Difficulty.Expert] = (0, 10, 0),
    };

    /// <summary>Each row and then its column, and the diagonals last.</summary>
    private static readonly int[] LineOrder = [0, 3, 1, 4, 2, 5, 6, 7];

    /// <summary>The board must have an open square.</summary>
    public int Choose(Difficulty difficulty)
    {
        (int line, int centre, int corner) = Lapses[difficulty];
        return PlayAttack(line) ?? PlayDefence(line) ?? PlayCenter(centre) ?? PlayDiagonal(corner) ?? PlayRandom();
    }

    private int? PlayAttack(int lapse) => Roll() < lapse ? null : ThirdSquare(Mark.Nought);

    private int? PlayDefence(int lapse) => Roll() < lapse ? null : ThirdSquare(Mark.Cross);

    private int? PlayCenter(int lapse) => Roll() < lapse ? null : FirstOpen(Centre);

    private int? PlayDiagonal(int lapse)
    {
        int roll = Roll();
        if (roll < lapse)
        {
            return null;
        }

        bool isTrap = (IsCross(0) && IsCross(8)) || (IsCross(2) && IsCross(6));
        if (isTrap && roll >= SeesTrapFrom)
        {
            return FirstOpen(1, 3, 5, 7);
        }

        return IsCross(5) ? FirstOpen(2, 6, 0) : FirstOpen(8, 2, 6, 0);
    }

    private int PlayRandom() => dice.Pick([.. Enumerable.Range(0, Board.Squares).Where(board.IsOpen)]);

    /// <summary>The square that would make three in a row of that mark.</summary>
    private int? ThirdSquare(Mark mark) => LineOrder.Select(line => Board.Lines[line])
        .Where(squares => squares.Count(square => board[square] == mark) == 2)
        .Select(FirstOpen)
        .FirstOrDefault(square => square is not null);

    private int? FirstOpen(params int[] squares) => squares.Where(board.IsOpen).Cast<int?>().FirstOrDefault();

    private bool IsCross(int square) => board[square] == Mark.Cross;

    private int Roll() => dice.Range(0, Always);
}
