/*
 * Turns taps and landings into score, coins and lost hearts, and ends the game. OnFrame calls
 * ReadTaps, which passes a hit first to the zombie and then to PodesiBrojUbisva; a zombie that
 * lands reports through PodesiBrojPromasaja. The game ends either when the hearts run out or when
 * the sleeper is tapped, and both ways lead after a pause to UpaliKraj, which pays out once.
 * KrajIgre stops further taps.
 */
namespace Fendrovil.Game.Minigames.Smash;

// The taps and what they score, the hearts, and the end.
public sealed partial class glavnaKontrola
{
    public const string BestKey = "Score";
    public const string HeartClip = "srca";
    public const float HeartSeconds = 0.35f;
    public const float CoinFlightSeconds = 0.5f;

    private const float LastHeartPause = 0.5f;
    private const float WakingSeconds = 0.6f;

    /// <summary>A player who is still clicking away must not press the end screen's buttons.</summary>
    private const float BlockedSeconds = 1;

    /// <summary>
    /// What the counter shows, which trails brojNovcica by the coins' flight. Two wins of 5 within
    /// half a second make brojNovcica 10 at once, while this goes to 5 and then to 10.
    /// </summary>
    private int _coinsCounted;
    private bool upalioKraj;
    private bool blokirajKliknaSek;

    /// <summary>
    /// Its length is the number of misses that ends the game, and its order is the order in which
    /// the hearts go out.
    /// </summary>
    public required Animator[] srca { get; init; }

    public required SceneObject holderZombija { get; init; }

    public required GameHud Hud { get; init; }

    public required ResultPanel Results { get; init; }

    public int brojaUbistva { get; private set; }

    public int brojaPromasaja { get; private set; }

    /// <summary>The coins won, also those that are still flying to the counter.</summary>
    public int brojNovcica { get; private set; }

    public void PodesiBrojPromasaja()
    {
        // Misses beyond the last heart are still counted, but the test keeps the index in range:
        // with three hearts the third miss takes srca[2] and a fourth takes none.
        if (++brojaPromasaja <= srca.Length)
        {
            StartRoutine(UgasiPosleAnimacije(srca[brojaPromasaja - 1]));
            pustiZvuk.PustiZvuk(SmashSound.Miss);
        }
    }

    private void ReadTaps()
    {
        // The condition is tested again before each touch, so once the game has ended or paused,
        // the frame's remaining touches are dropped.
        for (int i = 0; i < Input.Touches.Count && !KrajIgre && !upaljenaPauza; i++)
        {
            if (Input.Touches[i] is { Phase: TouchPhase.Began } touch
                && Scene.MainCamera.Pick(touch.Position)?.Collider.Object.Find<kretanjeZombija>() is { } zombie)
            {
                zombie.KlikNaZombija();
                PodesiBrojUbisva(zombie);
            }
        }
    }

    private void PodesiBrojUbisva(kretanjeZombija zombie)
    {
        // Counts hits, not beaten zombies: one with a helmet gives a point for each of its two
        // taps, and the sleeper gives one too.
        Hud.Score.ShowNumber(++brojaUbistva);
        if (zombie.Kind == ZombieKind.Propusti)
        {
            StartRoutine(upalikrajekran());
        }
        else if (zombie.Novcic)
        {
            pustiZvuk.ZaustaviLoop(SmashSound.Coin);
            pustiZvuk.PustiZvuk(SmashSound.Coin);
            StartRoutine(DodajNovcice(zombie.Coins));
        }
        else
        {
            pustiZvuk.PustiZvuk(zombie.Kind == ZombieKind.DuploJaci ? SmashSound.Helmet : SmashSound.Boop);
        }
    }

    private Routine DodajNovcice(int coins)
    {
        // Added before the wait, so that coins still in flight are paid out if the game ends
        // meanwhile.
        brojNovcica += coins;
        yield return Wait.Seconds(CoinFlightSeconds);
        Hud.Coins.ShowNumber(_coinsCounted += coins);
    }

    private Routine UgasiPosleAnimacije(Animator heart)
    {
        heart.Play(HeartClip);
        yield return Wait.Seconds(HeartSeconds);
        heart.Object.Hide();
        yield return Wait.Seconds(LastHeartPause);
        // Reads the count after 0.85 s, not the number of its own heart, so several routines may
        // get here with no hearts left; UpaliKraj lets only the first through.
        if (brojaPromasaja >= srca.Length)
        {
            UpaliKraj();
        }
    }

    private Routine upalikrajekran()
    {
        // Set before the wait, so that nothing more can be tapped while the sleeper wakes.
        KrajIgre = true;
        pustiZvuk.PustiZvuk(SmashSound.Woken);
        yield return Wait.Seconds(WakingSeconds);
        UpaliKraj();
    }

    private void UpaliKraj()
    {
        // Also stops a routine that comes due after the player has left, when the loader is
        // already up.
        if (upalioKraj || Loader.IsShown)
        {
            return;
        }

        upalioKraj = KrajIgre = aktivanKrajEkran = blokirajKliknaSek = true;
        StartRoutine(OdblokirajKlik());
        holderZombija.Hide();
        GameResult result = Settings.PayOut(BestKey, brojaUbistva, brojNovcica);
        Results.Fill(result);
        krajEkran.Show();
        pustiZvuk.PustiZvuk(SmashSound.GameOver);
        Payout.CountForPet();
        this.Bridge?.ScoreZaSmash(result.Best);
        this.Bridge?.LogujFlurryDogadjaj(EventWord);
    }

    private Routine OdblokirajKlik()
    {
        // Real time, so the block lifts whatever Time.Scale is.
        yield return Wait.RealSeconds(BlockedSeconds);
        blokirajKliknaSek = false;
    }
}
