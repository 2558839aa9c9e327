/*
 * Plays the snake scene by keys, touches and buttons, and reads the SnakeBoard behind it to choose
 * moves and check results. Play closes the explanation and waits out the countdown, EatUntil
 * steers one step at a time through the action it is given, and BiteHerself ends the game and
 * returns score and coins. Rules and Board are looked up on each use, so after a restart they give
 * the new game.
 */
using Fendrovil.Game.Minigames;
using Fendrovil.Game.Minigames.Snake;

namespace Fendrovil.Game.Tests.Minigames.Snake;

public sealed class SnakeGameTests() : MinigameTest("6.Snake", "highscoreZmija")
{
    private const string Flow = nameof(KontrolaProtokaKrozEkraneZmija);

    /// <summary>
    /// The order must match the numbers of SmerKretanja, because PressKey uses the way as an index.
    /// </summary>
    private static readonly Key[] Arrows = [Key.Right, Key.Left, Key.Up, Key.Down];

    private KontrolaMatriceExpert Rules => Game.Get<KontrolaMatriceExpert>();

    private SnakeBoard Board => Rules.Board;

    [Fact]
    public void ABotScoresIsPaidOnceKeepsItsBestAndGoesHome()
    {
        Start();
        Play();
        EatUntil(120, PressKey);
        (int best, int coins) = BiteHerself();
        AssertPaid(coins, best);
        Assert.True(Game.ShowsText($"{best}") && Game.ShowsText($"{coins}"));

        Restart();
        Play();
        EatUntil(5, PressKey);
        // Only coins add up over the two games. The second ends far below the first one's 120
        // points, so the best must stay.
        coins += BiteHerself().Coins;
        AssertPaid(coins, best, games: 2);
        Leave();
    }

    /// <summary>
    /// A stored value that names no scheme, such as -7, must fall back to the buttons.
    /// </summary>
    [Theory]
    [InlineData(0, Scheme.Buttons)]
    [InlineData(1, Scheme.Swipe)]
    [InlineData(2, Scheme.Tap)]
    [InlineData(-7, Scheme.Buttons)]
    public void EachSchemeSteersHerToTheBerries(int stored, Scheme scheme)
    {
        Start(settings => settings.SetInt("tipKontrola", stored));
        Play();
        Assert.Equal(scheme == Scheme.Buttons, Game.IsShown("Gore"));
        // One gesture serves all the schemes. Buttons are pressed by name, a swipe starts on the
        // head and runs 22 along the way, and a tap goes down where the move ends, so it does not
        // travel.
        EatUntil(20, way =>
        {
            Vector2 head = Game.OnScreen(Rules.View[Board.pozicijaGlave].Object.Position);
            Game.Press(scheme switch
            {
                Scheme.Buttons => Game.PointOn(way.ToString()),
                Scheme.Swipe => head,
                _ => head + 22 * way.Vector,
            });
            Game.Move(head + 22 * way.Vector, seconds: 0);
            Game.Release();
            Assert.Equal(way, Board.smerKretanja);
        });
    }

    [Fact]
    public void NothingMovesHerBehindTheExplanationOrThePauseDialog()
    {
        Start();
        AssertStill();
        Game.Back();
        Click(PauzaEkran.Resume);
        AssertStill();
        Assert.True(Game.IsShown("Objasnjenje"));

        Click(SnakeBuilder.PlayButton);
        // Right after the start the back key opens no pause dialog, yet losing focus must still
        // hold the game.
        Game.Back();
        Assert.False(Game.IsShown("PauzaEkran"));
        Game.Background();
        Game.Foreground();
        AssertStill();

        poljeMatrice paused = Board.pozicijaGlave;
        // This back resumes, but only after a delay: she stands still for 1.2 s and has moved by
        // 1.7 s.
        Game.Back();
        Game.Wait(1.2f);
        Assert.Equal(paused, Board.pozicijaGlave);
        Game.Wait(0.5f);
        Assert.NotEqual(paused, Board.pozicijaGlave);

        Game.Tap(GameHud.PauseButton);
        Game.Until(() => Game.FindPointOn(PauzaEkran.Quit) is not null, "the pause dialog");
        Assert.Null(Game.FindPointOn(PauseScript.Help));
        AssertStill();
        Restart();
        Play();
        Game.Back();
        Leave();
        Assert.Equal(Purse, Game.Settings.GetInt(Keys.Coins));
    }

    [Fact]
    public void AHeldKeyLeavesHerTheMomentOfGraceAndAnotherKeySavesHer()
    {
        Start();
        Play();
        // Up and then left bring her alongside her own body, so the next step down runs into it.
        PressKey(SmerKretanja.Gore);
        PressKey(SmerKretanja.Levo);
        int heard = Game.Sounds.Count();
        Game.SetKey(Key.Down, isDown: true);
        // The key stays down, yet must not bring on the second bite by itself: she is on the brink
        // but the game is not over.
        Game.Wait(0.25f);

        // The first bite makes no sound: only the second, that ends the game, is heard.
        Assert.Equal((true, false, heard), (Board.naSamrti, Board.krajIgre, Game.Sounds.Count()));
        Game.SetKey(Key.Down, isDown: false);
        PressKey(SmerKretanja.Gore);
        Game.Wait(1);
        Assert.Equal((false, false), (Board.naSamrti, Board.krajIgre));
    }

    [Fact]
    public void ADeathDuringTheCountdownIsCountedOnce()
    {
        Start();
        // Clicks without Play's wait, so she is steered into herself while the countdown runs. The
        // single sound proves that the end ran once.
        Click(SnakeBuilder.PlayButton);
        (int score, int coins) = BiteHerself();
        AssertPaid(coins, score);
        Assert.Single(Game.Sounds, sound => sound == Fendrovil.Art.Audio.SnakeSounds.Tangle);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSecondChanceComesOnceAndTheGameIsPaidOnce(bool isTaken)
    {
        Start();
        Komunikacija.imaVideoReklame = true;
        Play();
        EatUntil(15, PressKey);
        (int score, int coins) = BiteHerself();
        Click(isTaken ? ReviveScreen.Yes : ReviveScreen.No);
        // Called after a refusal too, where it must do nothing: the last line expects the game
        // still over.
        Game.Call(Flow, "Ozivi");
        if (isTaken)
        {
            Game.Wait(2.7f);
            Assert.Equal((false, score), (Board.krajIgre, Board.trenutanScore));
            EatUntil(score + 5, PressKey);
            (score, coins) = BiteHerself();
        }

        // A late answer about videos must neither pay again nor take the end screen away.
        Game.Call(nameof(KomunikacijaZmija), "ProverioReklame", "nema");
        AssertPaid(coins, score);
        Assert.True(Board.krajIgre && Game.IsShown("KrajEkran"));
    }

    private void Play()
    {
        Click(SnakeBuilder.PlayButton);
        Game.Wait(Odbrojavanje.Seconds);
    }

    private void PressKey(SmerKretanja way) => Game.Stroke(Arrows[(int)way]);

    private void EatUntil(int score, Action<SmerKretanja> steer)
    {
        SnakeBoard board = Board;
        for (int move = 0; board.trenutanScore < score; move++)
        {
            Assert.True(move < 2000 && !board.krajIgre, $"stuck at {board.trenutanScore}");
            poljeMatrice head = board.pozicijaGlave;
            // Steers only when the way changes, then waits for the head to move, so that each
            // route is worked out from the new position.
            if (board.WayToFood() is var way && way != board.smerKretanja)
            {
                steer(way);
            }

            Game.Until(() => board.pozicijaGlave != head, "a step");
        }
    }

    private (int Score, int Coins) BiteHerself()
    {
        // Turning clockwise over and over winds her into a loop tighter than her body, until she
        // bites it. With no further key she bites again, which ends the game.
        while (!Board.naSamrti)
        {
            PressKey(Board.smerKretanja.Clockwise());
        }

        Game.Until(() => Board.krajIgre, "the end");
        return (Board.trenutanScore, Board.brojKoina);
    }

    private void AssertStill()
    {
        poljeMatrice head = Board.pozicijaGlave;
        // Tries all four arrows, so that whichever way she faces, some of them would turn her if
        // keys were heard.
        Array.ForEach(Arrows, Game.Stroke);
        Game.Wait(2);
        Assert.Equal(head, Board.pozicijaGlave);
    }
}
