namespace Fendrovil.Game.Minigames.WatchOut;

public sealed partial class KontrolaWatchOut
{
    public const string BestKey = "HighScoreWatch";

    /// <summary>The score check's markers ride this far ahead, so that an early jump that clears counts too.</summary>
    private const float MarkerLead = 0.7f;

    private const int PointsPerJump = 2;
    private const int PointsPerColour = 5;
    private const float CoinSeconds = 0.7f;

    private int BojaPoRedu;

    public required Colour[] Boje { get; init; }

    /// <summary>The sky, which takes the next colour every ten points.</summary>
    public required SpriteRenderer Belo { get; init; }

    public required SceneObject novcic { get; init; }

    public required KrajIgrice KrajEkran { get; init; }

    public required AudioSource NovcicSound { get; init; }

    public required AudioSource GameOver { get; init; }

    public int broj { get; private set; }

    public void PromeniBoju() => Belo.Tint = Boje[++BojaPoRedu % Boje.Length];

    public void Poginuo()
    {
        if (Kraj)
        {
            return;
        }

        Kraj = true;
        Log.Debug("Kraj");
        HUD.Object.Hide();
        GameOver.Play();
        GameResult result = Settings.PayOut(BestKey, broj, coins: broj);
        this.Bridge?.ScoreZaWatchOut(result.Best);
        StartRoutine(UpaliZadnji(result));
    }

    private Routine ProveriSkok()
    {
        yield return Wait.Seconds(CheckSeconds);
        if (Kraj || Rider(isLeft: true).Position.X + MarkerLead <= Rider(isLeft: false).Position.X - MarkerLead)
        {
            yield break;
        }

        StopRoutine(nameof(Novcic));
        StartRoutine(Novcic());
        NovcicSound.Play();
        broj += PointsPerJump;
        if (broj % PointsPerColour == 0)
        {
            PromeniBoju();
        }

        Brzina += broj < 10 ? 0.003f : 0.002f;
        HUD.Score.ShowNumber(broj);
        HUD.Coins.ShowNumber(broj);
    }

    private Routine Novcic()
    {
        novcic.Hide();
        novcic.Show();
        yield return Wait.Seconds(CoinSeconds);
        Scene.Root.Spawn(Effects.Stars, novcic.Children[0].Position);
        novcic.Hide();
    }

    private Routine UpaliZadnji(GameResult result)
    {
        yield return Wait.Seconds(1);
        KrajEkran.Open(result);
    }
}
