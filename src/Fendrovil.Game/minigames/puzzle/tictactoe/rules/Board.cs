namespace Fendrovil.Game.Minigames.TicTacToe;

public enum Mark
{
    Empty = -1,
    Cross = 0,
    Nought = 1,
}

public enum Outcome
{
    NoughtWon = 1,
    Draw = 2,
    CrossWon = 3,
}

/// <summary>The nine squares, numbered row by row from the top left, and the eight lines through them.</summary>
public sealed class Board
{
    public const int Squares = 9;

    /// <summary>Rows, columns and diagonals.</summary>
    public static readonly int[][] Lines =
    [
        [0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6],
    ];

    private readonly Mark[] Stanje = new Mark[Squares];
    private int brojPoteza;

    public Board() => Clear();

    /// <summary>Null while the game goes on.</summary>
    public Outcome? Outcome { get; private set; }

    /// <summary>The first of <see cref="Lines"/> that the winner holds.</summary>
    public int? WinningLine { get; private set; }

    public Mark this[int square] => Stanje[square];

    public bool IsOpen(int square) => Outcome is null && Stanje[square] == Mark.Empty;

    public void Clear()
    {
        Array.Fill(Stanje, Mark.Empty);
        (brojPoteza, Outcome, WinningLine) = (0, null, null);
    }

    /// <summary>Marks a square that <see cref="IsOpen"/>.</summary>
    public void Place(int square, Mark mark)
    {
        Stanje[square] = mark;
        brojPoteza++;
        if (ProveriKrajIgre(mark))
        {
            Outcome = mark == Mark.Cross ? TicTacToe.Outcome.CrossWon : TicTacToe.Outcome.NoughtWon;
        }
        else if (brojPoteza == Squares)
        {
            Outcome = TicTacToe.Outcome.Draw;
        }
    }

    private bool ProveriKrajIgre(Mark vrednost)
    {
        int line = Array.FindIndex(Lines, squares => squares.All(square => Stanje[square] == vrednost));
        WinningLine = line < 0 ? null : line;
        return line >= 0;
    }
}
