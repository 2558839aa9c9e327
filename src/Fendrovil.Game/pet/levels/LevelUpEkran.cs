/*
 * Runs a level-up screen from opening to exit. OnShow locks taps, starts the sounds and sets a
 * timer; OmoguciKlik unlocks them, and the next press read in OnFrame goes to KlikNa2DObjekat,
 * which leaves the screen. Leaving that way also allows LevelKontroler its next level-up, which it
 * holds back until then.
 */
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Pet;

/// <summary>
/// A level-up screen. It plays the fanfare and holds for a while; then a tap leads back to the room, or on to where
/// the tapped gift can be tried.
/// </summary>
public sealed class LevelUpEkran(SceneObject tapHint) : Component
{
    private const float HoldSeconds = 4;
    private const float FanfareAt = 0.1f;
    /// <summary>
    /// Both levels bring a KonzolaVezbanje in LevelItem's table, so a change there must be matched
    /// here.
    /// </summary>
    private const int TrampolineLevel = 23;
    private const int HoopLevel = 51;

    /// <summary>The next room opens with his joy, and clears this.</summary>
    public static bool posleLevelUp;

    [Wired] private readonly KontrolaAnimacija animacije = null!;
    [Wired] private readonly LevelKontroler levelKontrola = null!;
    [Wired] private readonly KontrolaZvuka kojiZvuk = null!;
    [Wired] private readonly KontrolaProtokaKrozEkrane kontrolaProtoka = null!;
    [Wired] private readonly DnevnaSoba dnevnaSoba = null!;

    private readonly Presses _presses = new() { ClicksOnNothing = true };

    private bool mozeKlik;

    protected override void OnShow()
    {
        animacije.StopIdling();
        dnevnaSoba.PrekiniMazenjeZbogLevelUp();
        tapHint.IsShown = mozeKlik = false;

        // The flag is static and is cleared once read, so that the next level-up does not count as
        // growth by mistake. With growth, taps wait 8 seconds, until he shows off; otherwise 4.
        bool grows = KontrolaProtokaKrozEkrane.RasteSad;
        KontrolaProtokaKrozEkrane.RasteSad = false;
        After(grows ? GrowthShow.ShowsOffAt : HoldSeconds, OmoguciKlik);
        StartRoutine(PustiZvuk(grows));
        ProveriZaAchivement();
    }

    protected override void OnHide() => this.Bridge?.InterstitialReklame("LevelUp");

    protected override void OnFrame()
    {
        // Read stands first so that it runs during the hold as well; a press read then is dropped.
        if (_presses.Read(this) is { } name && mozeKlik)
        {
            KlikNa2DObjekat(name);
        }
    }

    private void KlikNa2DObjekat(string imeObjekta)
    {
        // The cast to a nullable type makes a tap on no gift give null; without it FirstOrDefault
        // would give ZidDnevna, whose value is 0.
        Ikonica? gift = Enum.GetValues<Ikonica>().Cast<Ikonica?>()
            .FirstOrDefault(icon => UnlockCard.ButtonOf(icon!.Value) == imeObjekta);

        // Only the bedroom can be decorated around him while he sleeps.
        if (gift is < Ikonica.SpavacaSet or > Ikonica.Lampe)
        {
            ProbudiZuviku();
        }

        // Goes back to the previous room even when a gift was tapped; the gift's own room is
        // opened after it, and so has the last word.
        SredePosleLevelUp();
        // Arms are tried in order, so the bounds must ascend: Frizider, which is 5, fails the
        // bound of 2 and stops at the kitchen's.
        Action? open = gift switch
        {
            null => null,
            <= Ikonica.KonzolaVezbanje => kontrolaProtoka.UpaliDecorSobuDnevnu,
            <= Ikonica.Frizider => kontrolaProtoka.UpaliDecorSobuKuhinju,
            <= Ikonica.Ogledalo => kontrolaProtoka.UpaliDecorSobuKupatilo,
            <= Ikonica.Lampe => kontrolaProtoka.UpaliDecorSobuSpavacu,
            _ => kontrolaProtoka.UpaliDressUpSobu,
        };
        open?.Invoke();
    }

    private void OmoguciKlik()
    {
        Log.Debug("sad moze");
        tapHint.IsShown = mozeKlik = true;
    }

    private void ProbudiZuviku()
    {
        SpavacaSoba.spavaAvatar = false;
        Settings.SetString(Keys.LeftAsleep, "ne");
    }

    private void SredePosleLevelUp()
    {
        // Set before the room is opened, as it is read there.
        posleLevelUp = true;
        kojiZvuk.PustiZvuk(Sfx.Click);
        levelKontrola.OmoguciPovecanjeLevela();
        kontrolaProtoka.UpaliPrethodnuSobu();
    }

    private void ProveriZaAchivement()
    {
        if (LevelKontroler.level is TrampolineLevel or HoopLevel)
        {
            this.CountAchievement(LevelKontroler.level == HoopLevel ? "OtkljucajKosDnevna" : "OtkljucajTrampolinu");
        }
    }

    private Routine PustiZvuk(bool grows)
    {
        yield return Wait.Seconds(FanfareAt);
        kojiZvuk.PustiZvuk(Sfx.LevelUp);
        if (grows)
        {
            // The 0.1 seconds already waited are taken off, so the sound falls at 5.1, just as
            // GrowthShow makes him shoot up.
            yield return Wait.Seconds(GrowthShow.GrowsAt - FanfareAt);
            kojiZvuk.PustiZvuk(Sfx.Growing);
        }
    }
}
