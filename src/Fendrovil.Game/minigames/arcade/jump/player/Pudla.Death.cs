/*
 * Ends a game in two stages. PoginuoSiSkroz freezes him and then either shows the revive screen,
 * if the offer can be claimed, or goes straight to PotvrdioSmrt, which pays out and opens the end
 * screen. While the offer is shown, Ozivi can throw him back into play with a short protection.
 * SetDead keeps the flags, the body, the box and the HUD in step both ways.
 */
namespace Fendrovil.Game.Minigames.Jump;

// The end of a game, and the one second chance.
public sealed partial class Pudla
{
    public const string BestKey = "PoeniBroj";

    private const float ReviveSpeed = 40;
    private const float ProtectionSeconds = 2;

    private readonly ReviveOffer _offer = new();

    private float PocetnoVreme;
    private bool UbioGaMonster;
    private bool poginuoSigurno;

    public required KrajIgrice GameOverEkran { get; init; }

    public required SceneObject revievEkran { get; init; }

    /// <summary>He has just been revived, and nothing can hurt him.</summary>
    public bool Ozivljavanje { get; private set; }

    /// <summary>The game ends for good.</summary>
    public void PotvrdioSmrt()
    {
        // Keeps a second call from paying the coins and counting the game again.
        if (GameOverEkran.IsOpen)
        {
            return;
        }

        Log.Debug("Poginuo");
        revievEkran.Hide();
        GameResult result = Settings.PayOut(BestKey, PoeniBroj, brojSkupljenihKoina);
        if (result.IsNewBest)
        {
            this.Bridge?.ScoreZaJump(result.Score);
        }

        JumpStatistics.SacuvajVrednosti(Settings, Time.Now - PocetnoVreme, PoeniBroj, UbioGaMonster);
        GameOverEkran.Open(result);
    }

    /// <summary>The host's word that the video was watched. It counts only while the offer is open.</summary>
    public void Ozivi()
    {
        if (!revievEkran.IsShown)
        {
            return;
        }

        revievEkran.Hide();
        SetDead(false);
        Bounce(ReviveSpeed);
        StartRoutine(KrajOzivljavanje());
        Zvuci.PustiZvuk(GameSounds.PowerUp);
        Zvuci.Music.Play();
    }

    private void PoginuoSiSkroz(bool byMonster)
    {
        // A further fatal contact must not change the recorded cause or claim the offer again.
        if (poginuoSigurno)
        {
            return;
        }

        Log.Debug("poginuo si jump");
        UbioGaMonster = byMonster;
        SetDead(true);
        Zvuci.Music.Stop();
        Zvuci.PustiZvuk(byMonster ? GameSounds.Hurt : GameSounds.Fall);
        if (_offer.Claim(this))
        {
            revievEkran.Show();
        }
        else
        {
            PotvrdioSmrt();
        }
    }

    private void SetDead(bool isDead)
    {
        // Pausing sets and clears Mrtav too, so poginuoSigurno is what tells a death from a pause.
        poginuoSigurno = Mrtav = Body.IsKinematic = ManjaPudla.IsDazed = isDead;
        Box.IsEnabled = HUD.Object.IsShown = !isDead;
    }

    /// <summary>
    /// The protection works through MeetMonster, which reads Ozivljavanje. The trigger under the
    /// screen does not ask for it.
    /// </summary>
    private Routine KrajOzivljavanje()
    {
        Ozivljavanje = Gear.HoverManja.IsShown = true;
        yield return Wait.Seconds(ProtectionSeconds);
        Ozivljavanje = Gear.HoverManja.IsShown = false;
    }
}
