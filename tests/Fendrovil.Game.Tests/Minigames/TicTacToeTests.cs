/*
 * Plays tic-tac-toe against the computer and between two players, and checks the prize, the stored
 * tallies, the turn sign and the way back from other screens. PlayOut finishes a game by calling
 * TapOpenSquare for the player's move and then waiting for the computer's reply. Take follows a
 * fixed list of squares instead, for games whose course must be known. Stored reads back the three
 * counters that the results are compared with.
 */
using Fendrovil.Game.Minigames;
using Fendrovil.Game.Minigames.TicTacToe;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tests.Minigames;

public sealed class TicTacToeTests() : MinigameTest("4.IksOks", "brojPobedaX")
{
    private readonly Dice _dice = new(3);

    private Board Board => Game.Get<Manager>().Board;

    private int Marks => Enumerable.Range(0, Board.Squares).Count(square => Board[square] != Mark.Empty);

    [Theory]
    [InlineData("Easy", 2)]
    [InlineData("Expert", 5)]
    public void ABotIsPaidOnceForItsWinAndEveryGameIsCounted(string level, int prize)
    {
        // This bad count must be taken as zero, since the tally compared below holds just the
        // games played here.
        Start(settings => settings.SetInt($"brojPobedaX{level}", -7));
        Click(level);
        List<Outcome> outcomes = [];
        while (!outcomes.Contains(Outcome.CrossWon))
        {
            Assert.True(outcomes.Count < 80, "the bot never won");
            outcomes.Add(PlayOut());
            Assert.Equal(outcomes[^1] == Outcome.CrossWon, Game.ShowsText($"+{prize}"));
            Click(ResultBanner.Ok);
            // After a win by noughts the computer opens the next game, so one mark must already be
            // there; otherwise the new board may hold none or one.
            Assert.InRange(Marks, outcomes[^1] == Outcome.NoughtWon ? 1 : 0, 1);
        }

        AssertPaid(prize, best: 1, games: outcomes.Count);
        Assert.True(Game.ShowsText($"{Purse + prize}"));
        int[] counts = [.. TallyRow.Columns.Select(column => outcomes.Count(outcome => outcome == column))];
        Assert.Equal(counts, Stored(""));
        Assert.Equal(counts, Stored(level));
        Assert.Equal([0, 0, 0], Stored("Medium"));
        Leave(GameMode.Exit);
    }

    [Fact]
    public void ANewGameDropsTheMoveThatTheComputerWasPonderingAndLightsItsOwnTabOnly()
    {
        Start();
        string[] levels = ["Hard", "Medium", "Expert", "Easy"];
        foreach (string level in levels)
        {
            TapOpenSquare();
            // Tapped without a wait, so that the computer's reply is still pending when the new
            // game begins. A reply that outlived its game would raise the count within the next
            // second.
            Game.Tap(level);
            int opening = Marks;
            Game.Wait(1);
            Assert.Equal(opening, Marks);
            Assert.InRange(opening, 0, 1);
            Assert.Equal([level], levels.Where(tab => Game.IsShown($"Tab{tab}")));
        }
    }

    [Fact]
    public void TwoPlayersFollowTheTurnSignAndCannotPlayOnAfterAResult()
    {
        Start();
        Click("Expert");
        TapOpenSquare();
        Game.Tap(Manager.TwoPlayers);
        Game.Wait(1);
        Assert.Equal(0, Marks);

        bool crossesOpened = Game.IsShown("TurnZnakX");
        // The opener takes 0, 1 and 2 and wins with the fifth mark, so the tap on Polje5 must add
        // nothing.
        Take(0, 3, 1, 4, 2);
        Game.Tap("Polje5");
        Assert.Equal(5, Marks);
        Click(ResultBanner.Ok);
        Assert.NotEqual(crossesOpened, Game.IsShown("TurnZnakX"));

        // The opener gets 0, 2, 3, 7 and 8, the other player 1, 4, 5 and 6, and neither set holds
        // a full line.
        Take(0, 1, 2, 4, 3, 5, 7, 6, 8);
        Assert.True(Game.ShowsText("It's a draw!"));
        Click(ResultBanner.Ok);
        // The opener won the first game, so that win belongs to crosses or noughts depending on
        // who opened; the second game adds the draw.
        Assert.Equal(crossesOpened ? [1, 1, 0] : [0, 1, 1], Stored("Multi"));
        AssertPaid(0, best: 0, games: 2);

        Click(Manager2P.OnePlayer);
        Assert.True(Game.IsShown("TabEasy"));
        PlayOut();
        Assert.Equal(1, Stored("Easy").Sum());
    }

    [Fact]
    public void TheOtherScreensLeadBackToTheSameGame()
    {
        Start(settings =>
        {
            settings.SetInt(Theme.Key, 99);
            settings.SetInt("brojNeresenoHard", 41);
        });
        Click("Medium");
        int marks = Marks;
        TapOpenSquare();
        Game.Tap(GamePlay.Statistics);
        // The computer answers while the statistics are open, which gives the second of the two
        // marks counted below.
        Game.Wait(1);
        Assert.True(Game.ShowsText("41"));
        Click(GamePlay.Close);
        Click(GamePlay.Themes);
        Click("space");
        Click(GamePlay.Close);
        Assert.Null(Game.FindPointOn(PauseScript.Help));

        Assert.Equal(marks + 2, Marks);
        Assert.True(Game.IsShown("TabMedium") && Game.IsShown("tic-tac-toe/space-board"));
        TapOpenSquare();
        Assert.Equal(marks + 3, Marks);
        Game.Back();
        Game.Until(() => Game.Stage.Scene.Index == Scenes.Main, "the house");
        Assert.False(KontrolaEnergija.odigraoMiniIgricu);
    }

    /// <summary>
    /// The order is crosses, draws, noughts. The default of -1 tells a counter that was never
    /// written from one stored as zero.
    /// </summary>
    private int[] Stored(string suffix) => [.. ((string[])["brojPobedaX", "brojNereseno", "brojPobedaO"])
        .Select(key => Game.Settings.GetInt(key + suffix, -1))];

    private void Take(params int[] squares)
    {
        foreach (int square in squares)
        {
            Mark promised = Game.IsShown("TurnZnakX") ? Mark.Cross : Mark.Nought;
            Game.Tap($"Polje{square}");
            Assert.Equal(promised, Board[square]);
        }
    }

    /// <summary>Wins or blocks if it can, and otherwise marks any square.</summary>
    private void TapOpenSquare()
    {
        int[] open = [.. Enumerable.Range(0, Board.Squares).Where(Board.IsOpen)];
        // Crosses are tried first, so their win goes before a block: if 5 completes a line of
        // crosses and 2 a line of noughts, 5 is tapped. The dice are thrown even then, because the
        // fallback is an argument.
        int square = ((Mark[])[Mark.Cross, Mark.Nought])
            .SelectMany(mark => open.Where(square => ComputerPlayerTests.Completes(Board, square, mark)))
            .FirstOrDefault(_dice.Pick(open));
        Game.Tap($"Polje{square}");
    }

    private Outcome PlayOut()
    {
        // Five turns are enough, as nine squares give one player at most five marks.
        for (int turn = 0; turn < 5 && Board.Outcome is null; turn++)
        {
            TapOpenSquare();
            Game.Wait(0.6f);
        }

        return Assert.NotNull(Board.Outcome);
    }
}
