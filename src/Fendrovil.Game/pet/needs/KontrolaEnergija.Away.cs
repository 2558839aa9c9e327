/*
 * Carries the needs across the time the player is gone. Leaving stores the exit time, whether he
 * sleeps and the values; returning turns the seconds since that exit into steps and applies them
 * through the methods that the rooms use, so flags and points follow. OnCreate loads the values,
 * OnStart allows saving and does the first catch-up, and OnAppPause repeats both halves around a
 * pause. A catch-up needs a fresh exit time before it, or the same hours would count twice.
 */
using Fendrovil.Game.Rooms;
using static Fendrovil.Game.Pet.NeedRates;

namespace Fendrovil.Game.Pet;

// Saving the needs when the player leaves, and catching up with the time away when they return.
public sealed partial class KontrolaEnergija
{
    private const int FunPerGame = 10;
    private const int EffortPerGame = 5;
    private const string PlayTimeKey = "ukupnoVremeUApplikaciji";

    /// <summary>A minigame has been played to its end since the house was left.</summary>
    public static bool odigraoMiniIgricu;

    /// <summary>
    /// Multiplies the per-game amounts in ProveriDnevnuSobu when odigraoMiniIgricu is set, and is
    /// put back to 0 there.
    /// </summary>
    public static int brojacPartijaMiniGames;

    /// <summary>A minigame was started and not finished.</summary>
    public static bool poceoMiniIgricu;

    [Wired] private readonly NeedNotifications notifikacije = null!;

    /// <summary>
    /// True until OnStart. Until then a pause or a hide saves nothing, which keeps the stored exit
    /// time for the first catch-up.
    /// </summary>
    private bool palimIgru = true;
    private bool _isAway;

    public void ProveriPosleVremenskePauze()
    {
        Settings.SetTime(Keys.LastEntry, Clock.Now);
        ProveriDnevnuSobu();
        ProveriKuhinju();
        ProveriKupatilo();
        ProveriSpavacu();
        ProveriZdravlje();
        ProveriCistocu();
        ProveriCistocuZuba();
    }

    public void SacuvajEnergije()
    {
        Array.ForEach(Needs, need => need.Save(Settings));
        Log.Debug("sacuvao energije ");
    }

    /// <summary>
    /// StepsAway counts from this time and the steps are taken off these values, so the two must be
    /// stored together.
    /// </summary>
    public void SacuvajVremenaIzlaz()
    {
        Settings.SetTime(Keys.LastExit, Clock.Now);
        Settings.SetString(Keys.LeftAsleep, SpavacaSoba.spavaAvatar ? "da" : "ne");
        SacuvajEnergije();
        Settings.Flush();
    }

    /// <summary>Saves and quits.</summary>
    public void ZapamtiNaIzlazuIzIgre()
    {
        SacuvajVremenaIzlaz();
        Log.Debug($" *************************   Izlazim iz Igre ************************* {SpavacaSoba.spavaAvatar}");
        Log.Debug($"{Komunikacija.moguNotifikacije} {Komunikacija.notifDozvojene}");
        Settings.SetFloat(PlayTimeKey, Settings.GetFloat(PlayTimeKey) + Time.RealNow);
        notifikacije.ZakaziSveNotifikacije();
        // SacuvajVremenaIzlaz has flushed already, but the play time was written after that.
        Settings.Flush();
        Stage.Quit();
    }

    protected override void OnCreate()
    {
        // BarOf reads the needs, so they are loaded before the bars are set.
        Array.ForEach(Needs, need => need.Load(Settings));
        for (Room room = Room.Living; room <= Room.Bedroom; room++)
        {
            dugmici[room].PodesiProgress(BarOf(room));
        }
    }

    protected override void OnStart()
    {
        palimIgru = false;
        Repeat(firstAfter: 1, period: 1, Tajmer);
        ProveriPosleVremenskePauze();
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (palimIgru)
        {
            return;
        }

        _isAway = isPaused;
        if (isPaused)
        {
            SacuvajVremenaIzlaz();
            notifikacije.ZakaziSveNotifikacije();
        }
        else
        {
            ProveriPosleVremenskePauze();
            notifikacije.ObrishiStareNotifikacije();
            // ZakaziSveNotifikacije sends nothing while this is false, so a block on the reminders
            // ends with the return.
            Komunikacija.moguNotifikacije = true;
        }
    }

    protected override void OnHide()
    {
        // A window closed after hours in the background must keep the earlier exit time, or those hours would be lost.
        if (!palimIgru && !_isAway)
        {
            SacuvajVremenaIzlaz();
        }
    }

    private void ProveriDnevnuSobu()
    {
        if (odigraoMiniIgricu)
        {
            // Three finished games give up to 30 fun and 30 points, and cost 15 food and 15 sleep.
            // The time away then takes no fun, though the other needs still pay for it.
            DodajEnergijuDnevna(FunPerGame * brojacPartijaMiniGames);
            SmanjiEnergijuKuhinja(EffortPerGame * brojacPartijaMiniGames);
            SmanjiEnergijuSpavanje(EffortPerGame * brojacPartijaMiniGames);
        }
        else if (poceoMiniIgricu)
        {
            Log.Debug("samo poceo mini");
            ProveriEnergijuDnevna();
        }
        else
        {
            SmanjiEnergijuDnevna(StepsAway(sekundeZaSmanjenjeDnevna));
        }

        (poceoMiniIgricu, odigraoMiniIgricu, brojacPartijaMiniGames) = (false, false, 0);
    }

    private void ProveriKuhinju() => SmanjiEnergijuKuhinja(StepsAway(sekundeZaSmanjenjeKuhinja));

    private void ProveriKupatilo() => SmanjiEnergijuKupatilo(StepsAway(sekundeZaSmanjenjeKupatilo));

    /// <summary>
    /// A missing entry counts as awake. Time asleep earns points too: an hour gives 180 steps, of
    /// which Reward pays 101.
    /// </summary>
    private void ProveriSpavacu()
    {
        if (Settings.GetString(Keys.LeftAsleep, "ne") == "ne")
        {
            SmanjiEnergijuSpavanje(StepsAway(sekundeZaSmanjenjeSpavaca));
        }
        else
        {
            DodajEnergijuSpavanje(StepsAway(sekundeZaPovecanjeSpavaca));
        }
    }

    private void ProveriZdravlje() => SmanjiEnergijuZdravlja(StepsAway(HealthAway));

    private void ProveriCistocu() => SmanjiEnergijuCistoce(StepsAway(CleanlinessAway));

    private void ProveriCistocuZuba() => SmanjiEnergijuCistoceZuba(StepsAway(TeethAway));

    /// <summary>A clock that was set back counts as no time away.</summary>
    private int StepsAway(int secondsPerStep)
    {
        // With no exit time stored, the fallback makes the difference about zero. An hour at 20
        // seconds a step gives 180, and the upper bound keeps a huge quotient within an int.
        TimeSpan away = Clock.Now.ToUniversalTime() - Settings.GetTime(Keys.LastExit, Clock.Now).ToUniversalTime();
        return (int)Math.Clamp(away.TotalSeconds / secondsPerStep, 0, int.MaxValue);
    }
}
