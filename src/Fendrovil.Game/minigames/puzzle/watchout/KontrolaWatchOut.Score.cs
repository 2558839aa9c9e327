/*
 * Scores a jump half a second after its tap, and closes the game after a hit. Tap starts
 * ProveriSkok, which checks that the markers have crossed and then raises broj, the speed and, at
 * every tenth point, the sky's colour. A fox's trigger calls Poginuo, which sets Kraj; the check
 * and the frame loop read that flag, so a jump still waiting for its check no longer scores.
 */
namespace Fendrovil.Game.Minigames.WatchOut;

// Points, the colour of the sky, and the hit that ends the game.
public sealed partial class KontrolaWatchOut
{
    private const string BestKey = "HighScoreWatch";
    private const int PointsPerJump = 2;
    private const int PointsPerColour = 10;
    private const float CheckDelay = 0.5f;
    private const float EndDelay = 1;

    /// <summary>
    /// Compared after the points are added: totals 2 to 8 each add 0.003, later ones 0.002. Speed
    /// multiplies by 50, so that is 0.15 and then 0.1 units a second.
    /// </summary>
    private const int EarlyScore = 9;
    private const float EarlySpeedUp = 0.003f;
    private const float LateSpeedUp = 0.002f;

    private int BojaPoRedu;

    public required IReadOnlyList<Colour> Boje { get; init; }

    /// <summary>The sky.</summary>
    public required SpriteRenderer Belo { get; init; }

    /// <summary>The coin that flies up after a good jump. Its first child is where it bursts into stars.</summary>
    public required SceneObject novcic { get; init; }

    public required Template zvezdice { get; init; }

    public required KrajIgrice KrajEkran { get; init; }

    public required AudioSource NovcicSound { get; init; }

    public required AudioSource GameOver { get; init; }

    public int broj { get; private set; }

    public void Poginuo()
    {
        // A second hit must not pay out again.
        if (Kraj)
        {
            return;
        }

        HUD.Object.Hide();
        Log.Debug("Kraj");
        GameOver.Play();
        Kraj = true;
        GameResult result = Settings.PayOut(BestKey, broj, coins: broj);
        this.Bridge?.ScoreZaWatchOut(result.Best);
        StartRoutine(UpaliZadnji(result));
        Stage.Find(zvezdice.CloneName)?.Destroy();
    }

    private Routine ProveriSkok()
    {
        yield return Wait.Seconds(CheckDelay);
        // Each marker leads its runner by 0.7, so this passes once the two are less than 1.4
        // apart.
        if (Kraj || Levo.MarkerX <= Desno.MarkerX)
        {
            yield break;
        }

        novcic.Hide();
        novcic.Show();
        // A burst still pending from the last coin would hide this one too early.
        StopRoutine(nameof(Novcic));
        StartRoutine(Novcic());
        NovcicSound.Play();

        broj += PointsPerJump;
        if (broj % PointsPerColour == 0)
        {
            PromeniBoju();
        }

        Brzina += broj <= EarlyScore ? EarlySpeedUp : LateSpeedUp;
        HUD.Score.ShowNumber(broj);
        HUD.Coins.ShowNumber(broj);
    }

    private void PromeniBoju()
    {
        // Boje must not be empty, or the remainder throws. With six colours, 60 points bring back
        // the first.
        BojaPoRedu = (BojaPoRedu + 1) % Boje.Count;
        Belo.Tint = Boje[BojaPoRedu];
    }

    private Routine Novcic()
    {
        yield return Wait.Seconds(WatchOutBuilder.CoinSeconds);
        Scene.Root.Spawn(zvezdice, novcic.Children[0].Position);
        novcic.Hide();
    }

    private Routine UpaliZadnji(GameResult result)
    {
        yield return Wait.Seconds(EndDelay);
        KrajEkran.Open(result);
    }
}
