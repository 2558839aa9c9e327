/*
 * Plays the computer's noughts against random crosses and checks its choices in two ways. The
 * first test runs whole games and compares each Expert move with the wins and blocks that
 * Completes finds on its own. The second sets up one position, asks for a move thousands of times
 * without placing it, and compares how often the named square comes up with the expected share.
 * Both draw from the seeded dice held by the test class.
 */
using Fendrovil.Game.Minigames.TicTacToe;

namespace Fendrovil.Game.Tests.Minigames;

public sealed class ComputerPlayerTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so one case never starts on dice that another has
    /// advanced.
    /// </summary>
    private readonly Dice _dice = new(7);

    [Fact]
    public void ExpertAlwaysWinsOrBlocksWhenItCan()
    {
        int chances = 0;
        for (int game = 0; game < 1500; game++)
        {
            var board = new Board();
            // Starting the count at the game's number makes the two sides take turns at opening:
            // crosses open even games, noughts odd ones.
            for (int turn = game; board.Outcome is null; turn++)
            {
                int[] open = [.. Enumerable.Range(0, Board.Squares).Where(board.IsOpen)];
                if (turn % 2 == 0)
                {
                    board.Place(_dice.Pick(open), Mark.Cross);
                    continue;
                }

                int[] wins = [.. open.Where(square => Completes(board, square, Mark.Nought))];
                int[] blocks = [.. open.Where(square => Completes(board, square, Mark.Cross))];
                int move = new ComputerPlayer(board, _dice).Choose(Difficulty.Expert);
                // A win outranks a block, and with neither any open square will do.
                Assert.Contains(move, wins.Length > 0 ? wins : blocks.Length > 0 ? blocks : open);
                chances += Math.Sign(wins.Length + blocks.Length);
                board.Place(move, Mark.Nought);
            }
        }

        // Guards against a hollow pass, since games without a win or block to find would prove
        // nothing.
        Assert.True(chances > 1000);
    }

    /// <summary>After a lapse, a later rule or the random move may still happen on the same square.</summary>
    [Theory]
    [InlineData("o.o.x..x.", 1, Difficulty.Expert, 1)]
    [InlineData("o.o..x.x.", 1, Difficulty.Easy, 0.6 + 0.4 / 5)]
    [InlineData("o.o..x.x.", 1, Difficulty.Medium, 0.8 + 0.2 * 0.3 / 5)]
    [InlineData("o.o..x.x.", 1, Difficulty.Hard, 0.9 + 0.1 * 0.1 * 0.1 / 5)]
    [InlineData("x.x.o....", 1, Difficulty.Easy, 0.6 + 0.4 / 6)]
    [InlineData("x.x.o....", 1, Difficulty.Medium, 0.8 + 0.2 / 6)]
    [InlineData("x.x.o....", 1, Difficulty.Hard, 0.9 + 0.1 * 0.1 / 6)]
    [InlineData("x........", 4, Difficulty.Easy, 1 / 8.0)]
    [InlineData("x........", 4, Difficulty.Medium, 0.7 + 0.3 / 8)]
    [InlineData("x........", 4, Difficulty.Hard, 0.9 + 0.1 * 0.1 / 8)]
    [InlineData("x........", 4, Difficulty.Expert, 0.9)]
    [InlineData("....x....", 8, Difficulty.Medium, 1 / 8.0)]
    [InlineData("....x....", 8, Difficulty.Hard, 0.9 + 0.1 / 8)]
    [InlineData("....ox...", 2, Difficulty.Expert, 1)]
    [InlineData("x...o...x", 1, Difficulty.Expert, 0.69)]
    [InlineData("..x.o.x..", 8, Difficulty.Expert, 0.31)]
    public void EachRuleLapsesAtItsRate(string squares, int move, Difficulty difficulty, double share)
    {
        const int Tries = 8000;
        var board = new Board();
        foreach ((int square, char sign) in squares.Index().Where(entry => entry.Item != '.'))
        {
            board.Place(square, sign == 'x' ? Mark.Cross : Mark.Nought);
        }

        var computer = new ComputerPlayer(board, _dice);
        // Choose leaves the board as it was, so the tries share one position. For Easy on
        // "o.o..x.x." the win at 1 is taken 0.6 of the time, and a random pick among five open
        // squares adds 0.4 / 5, giving 0.68.
        int hits = Enumerable.Range(0, Tries).Count(_ => computer.Choose(difficulty) == move);
        Assert.Equal(share, (double)hits / Tries, tolerance: 0.018);
    }

    /// <summary>
    /// Expects an open square: the two marks counted must be the line's other two.
    /// </summary>
    internal static bool Completes(Board board, int square, Mark mark) =>
        Board.Lines.Any(line => line.Contains(square) && line.Count(other => board[other] == mark) == 2);
}
