/*
 * Works out, when the player leaves, how long the reminders should wait, and passes text,
 * identifier and delay in seconds to the bridge. KontrolaEnergija calls ZakaziSveNotifikacije on a
 * pause and before quitting, and has old reminders removed on return. The needs compete for a
 * single reminder, whose time NotificationTiming adjusts using the settings; the others are asked
 * for independently of it.
 */
using Fendrovil.Game.Customisation;
using Fendrovil.Game.Rooms;
using static Fendrovil.Game.Pet.NeedRates;

namespace Fendrovil.Game.Pet;

/// <summary>Asks the host for the reminders that should come while the player is away.</summary>
public sealed class NeedNotifications : Component
{
    private const int ShortestDelay = 60;
    private const int NewItemsDelay = 2 * 3600;
    private const int SecondsPerDay = 24 * 3600;

    // Each has the host's identifier, and the entries of Lokalizacija/Notifikacije from which its words are drawn.
    private static readonly Reminder Rested = new(100, 3);
    /// <summary>
    /// The needs share the identifier 100, and one of them is sent per round.
    /// </summary>
    private static readonly Reminder Tired = new(100, 4);
    private static readonly Reminder Hungry = new(100, 2, 10);
    private static readonly Reminder Toilet = new(100, 15);
    private static readonly Reminder Bored = new(100, 0, 1, 12, 13);
    private static readonly Reminder Dirty = new(100, 5);
    private static readonly Reminder DirtyTeeth = new(100, 16, 17);
    private static readonly Reminder AfterAWeek = new(101, 1, 9, 11);
    private static readonly Reminder AfterTenDays = new(102, 6, 14);
    private static readonly Reminder GymOpen = new(103, 18, 19);
    private static readonly Reminder NewItems = new(104, 20);
    private static readonly Reminder Sick = new(105, 21, 22);

    [Wired] private readonly KontrolaEnergija energije = null!;

    public void ObrishiStareNotifikacije() => this.Bridge?.ObrishiStareNotifikacije();

    public void ZakaziSveNotifikacije()
    {
        // With either switch off nothing is asked for, and old reminders are not cleared here
        // either.
        if (!Komunikacija.moguNotifikacije || !Komunikacija.notifDozvojene)
        {
            return;
        }

        DateTime now = Clock.Now;
        // This one clears the old reminders before it sends, so it has to come before the other
        // five.
        ZakaziNotifikacije(now);
        ZakaziNotifikacijuTrening(now);
        ZakaziNotifikacijuBolestan();
        ZakaziNotifikacijuZaSedamDana();
        ZakaziNotifikacijuZaDesetDana();
        ZakaziNotifikacijuStvari(now);
    }

    private void ZakaziNotifikacije(DateTime now)
    {
        ObrishiStareNotifikacije();
        // The 100 below is the maximum given to _sleep, so the two must change together. At 85 he
        // needs 15 more steps of 20 seconds, 300 in all.
        int sleep = energije.VratiEnergijuSpavaca();

        // Of needs that run out together, the one listed first speaks up.
        (Reminder Kind, int Seconds)[] needs = SpavacaSoba.spavaAvatar
            ? [(Rested, sekundeZaPovecanjeSpavaca * (100 - sleep))]
            :
            [
                (Tired, sekundeZaSmanjenjeSpavaca * sleep),
                (Hungry, sekundeZaSmanjenjeKuhinja * energije.VratiEnergijuKuhinja()),
                (Toilet, sekundeZaSmanjenjeKupatilo * energije.VratiEnergijuKupatilo()),
                (Bored, sekundeZaSmanjenjeDnevna * energije.VratiEnergijuDnevna()),
                (Dirty, CleanlinessAway * energije.VratiEnergijuCistoce()),
                (DirtyTeeth, TeethAway * energije.VratiEnergijuCistoceZuba()),
            ];
        (Reminder kind, int seconds) = needs.MinBy(need => need.Seconds);
        // The times run until a need reaches 0, not until it shows. At the starting values they
        // are 1700, 1100, 500, 500, 800 and 72000, and the toilet wins its tie with boredom by its
        // place in the list.
        ZakaziFinalnuNotifikaciju(kind, NotificationTiming.ByDay(now, seconds), now);
    }

    private void ZakaziNotifikacijuTrening(DateTime now)
    {
        // A missing opening time falls back to now and gives 0; one that has passed gives a
        // negative number.
        int untilOpen = (int)(Settings.GetTime(Keys.GymOpens, now) - now).TotalSeconds;
        int seconds = NotificationTiming.ByDay(now, untilOpen);
        if (seconds > 0)
        {
            Log.Debug($"Razlika vremenska Trening za Notifikaciju je {untilOpen}");
            // Here the 60 seconds are added instead of serving as a minimum, so 600 becomes 660.
            ZakaziFinalnuNotifikacijuBezUslova(GymOpen, seconds + ShortestDelay);
        }
    }

    /// <summary>
    /// Full health of 24 at 3600 seconds a step puts this a day ahead; health at 0 leaves the
    /// shortest delay.
    /// </summary>
    private void ZakaziNotifikacijuBolestan() =>
        ZakaziFinalnuNotifikacijuBezUslova(Sick, HealthAway * energije.VratiEnergijuZdravlja());

    private void ZakaziNotifikacijuZaSedamDana() => ZakaziFinalnuNotifikacijuBezUslova(AfterAWeek, 7 * SecondsPerDay);

    private void ZakaziNotifikacijuZaDesetDana() =>
        ZakaziFinalnuNotifikacijuBezUslova(AfterTenDays, 10 * SecondsPerDay);

    private void ZakaziNotifikacijuStvari(DateTime now)
    {
        if (Catalogue.All.Any(department => department.CountNew(Settings, LevelKontroler.level) > 0))
        {
            // Hour 7 counts as day and hour 20 as night.
            bool isNight = now.Hour is < 7 or >= 20;
            int seconds = isNight ? NotificationTiming.UntilMorning(now) : NewItemsDelay;
            ZakaziFinalnuNotifikacijuBezUslova(NewItems, seconds);
        }
    }

    /// <summary>Sends a need's reminder, which keeps its distance from the last one and from the night.</summary>
    private void ZakaziFinalnuNotifikaciju(Reminder kind, int seconds, DateTime now)
    {
        // The shortest delay is applied before the spacing and the quiet hours after it, so the
        // spacing cannot move the result past the last check. The time is then turned back into
        // seconds from now.
        DateTime due = NotificationTiming.VratiVremeNotifikacije(Settings, now, Math.Max(seconds, ShortestDelay));
        Send("ZakazujeSaUslovom", kind, (int)(NotificationTiming.AfterQuietHours(due) - now).TotalSeconds);
    }

    private void ZakaziFinalnuNotifikacijuBezUslova(Reminder kind, int seconds) =>
        Send("ZakazujeBezUslova", kind, Math.Max(seconds, ShortestDelay));

    /// <summary>
    /// The rule goes to the log alone. The words are drawn anew at every call, and without a bridge
    /// nothing is sent.
    /// </summary>
    private void Send(string rule, Reminder kind, int seconds)
    {
        string text = this.Entry(TextSet.Notifikacije, Dice.Pick(kind.Texts)).Text;
        Log.Debug($"{rule}: {text} sa id:{kind.Id} za: {seconds}");
        this.Bridge?.NotifikacijaStandardna(text, kind.Id, seconds);
    }

    private sealed record Reminder(int Id, params int[] Texts);
}
