/*
 * Picks what the pet does when nothing else occupies him. PustiIdle clears the leftovers of the
 * last activity, takes the caller's reason into account and lets ChooseIdle hand over to the
 * method for the first need that applies. Each of those methods moves a counter on, so that
 * ordinary idles lead up to a special one, and some also offer listening or a bubble. The counters
 * are shared with the touch and activity code, which resets them to start a round afresh.
 */
using static Fendrovil.Game.Pet.AnimationRow;
using static Fendrovil.Game.Pet.KontrolaEnergija;

namespace Fendrovil.Game.Pet;

// The choice of the next idle, which follows his most urgent need.
public sealed partial class KontrolaAnimacija
{
    // The reasons for an idle that bear on the choice.
    public const string RoomNeedIsFull = "promenaSobe";
    public const string ShowerInterrupted = "PrekinuoTus";
    public const string PettingEnded = "zavrsioMazenje";
    public const string FollowedFinger = "PratioGlavom";
    public const string DialogClosed = "gasenjeDijaloga";
    public const string TalkedBack = "izslushanje";
    public const string VideoButton = "everyPlayRecord";

    [Wired] private readonly KontrolaBubbles bubblesKontrola = null!;

    // How far he is through each need's round of idles.
    private int brojIdleStandardan;
    private int brojIdlePiski;
    private int brojIdleGladan;
    private int brojIdleUmoran;
    private int brojIdlePrljav;
    private int brojIdlePrljaviZubi;

    /// <summary>Shared by the needs, so that he listens, or shows a bubble, only every so often.</summary>
    private int brojIdleSlusanje;

    /// <summary>
    /// The reason only adjusts the choice: it can restart the rounds, keep this idle quiet or, for
    /// a content pet, make him glad. Other strings, such as the "cekaj" of ReturnToIdle, change
    /// nothing.
    /// </summary>
    public void PustiIdle(string odakle)
    {
        ShowShadow(isFallen: false);
        UgasiSlushanje();
        if (odakle is ShowerInterrupted or PettingEnded or FollowedFinger)
        {
            ResetujIdleBrojace();
        }

        // Or-ed in, so that a block set earlier, for example by LevelUpAnim, still holds for this
        // idle.
        blokirajSlusanje |= odakle == DialogClosed;
        // Assigned afresh each time, so it lasts until the next PustiIdle; it holds back listening
        // but not bubbles.
        _wantsQuiet = odakle is TalkedBack or VideoButton;
        ChooseIdle(odakle);
        // The block is spent on one idle, so it may be lifted only after ChooseIdle has read it.
        blokirajSlusanje = false;
    }

    public void ResetujIdleBrojace() => brojIdleStandardan = brojIdlePiski = brojIdleGladan = brojIdleUmoran =
        brojIdlePrljav = brojIdlePrljaviZubi = brojIdleSlusanje = 0;

    /// <summary>Counts an idle of a round, and says whether it is the round's last, the special one.</summary>
    private static bool EndsRound(ref int counter, int length)
    {
        // Restarting at 1 counts the special idle as the first of the next round. With length 4
        // from zero, four calls return false and the fifth true; after that every fourth call is
        // true.
        bool ends = counter == length;
        counter = ends ? 1 : counter + 1;
        return ends;
    }

    private void ChooseIdle(string odakle)
    {
        // The order of the branches is the order of urgency: a pet both hungry and tired shows
        // only hunger, and the tired counter stands still meanwhile.
        if (bolestanJe)
        {
            IdleSick();
        }
        else if (pishkiMuSe)
        {
            IdleNeedingToilet();
        }
        else if (gladanJe)
        {
            IdleHungry();
        }
        else if (prljaviZubi)
        {
            IdleUnwashed(ref brojIdlePrljaviZubi, DirtyTeeth, Bubble.DirtyTeeth);
        }
        else if (prljavJe)
        {
            IdleUnwashed(ref brojIdlePrljav, Dirty, Bubble.Dirty);
        }
        else if (umoranJe)
        {
            IdleTired();
        }
        else if (smorenJe)
        {
            IdleBored();
        }
        else
        {
            IdleContent(odakle);
        }
    }

    private void IdleSick()
    {
        Play(Sick);
        // Every second idle tries a bubble, and the moan sounds only if it appeared. If it was
        // refused, OfferListening runs instead, but the same conditions keep the listener hidden.
        if (++brojIdleSlusanje % 2 == 0 && TryBubble(Bubble.Sick))
        {
            pustiZvuk.PustiZvuk(Sfx.SickMoan);
        }
        else
        {
            OfferListening();
        }

        Pet.toplomer.Show();
    }

    private void IdleNeedingToilet()
    {
        // EndsRound has already moved the counter when the row is chosen below. From zero the rows
        // are NeedsToilet twice, SeeksToilet at 3, NeedsToilet at 4, then Desperate.
        bool isDesperate = EndsRound(ref brojIdlePiski, 4);
        if (isDesperate)
        {
            // Silences the complaint of an earlier idle so that it does not run on under the sound
            // of Desperate.
            pustiZvuk.ZaustaviJedanZvuk(Sfx.NeedsToilet);
        }

        Play(isDesperate ? Desperate : brojIdlePiski == 3 ? SeeksToilet : NeedsToilet);
    }

    private void IdleHungry()
    {
        if (EndsRound(ref brojIdleGladan, 4))
        {
            Play(BangCutlery);
            Pet.viljuska.Show();
            Pet.noz.Show();
        }
        else if (brojIdleGladan == 3)
        {
            Play(FeedMe);
        }
        else
        {
            PlayAndSometimesListen(Hungry);
        }
    }

    private void IdleUnwashed(ref int counter, AnimationRow complaint, Bubble bubble)
    {
        // From zero, three plain idles come before the first complaint, and then two between
        // complaints.
        if (EndsRound(ref counter, 3))
        {
            Play(complaint);
            TryBubble(bubble);

            // A bubble sets every counter back, but this idle still counts as the first of the next round.
            counter = 1;
        }
        else
        {
            PlayAndSometimesListen(Idle);
        }
    }

    private void IdleTired()
    {
        if (EndsRound(ref brojIdleUmoran, 2))
        {
            Play(Yawn);
        }
        else
        {
            PlayAndSometimesListen(Tired);
        }
    }

    private void IdleBored()
    {
        PlayAndSometimesListen(Bored);
        // The call above has already raised the shared counter, so the first bubble is tried on
        // the third idle, not the first.
        if (brojIdleSlusanje % 3 == 0)
        {
            TryBubble(Bubble.Bored);
        }
    }

    private void IdleContent(string odakle)
    {
        // Being glad neither moves the round on nor offers listening. It is reached only when no
        // need is left, so filling one need while another is pending shows the other.
        if (odakle == RoomNeedIsFull)
        {
            Play(Glad);
        }
        else if (EndsRound(ref brojIdleStandardan, 5))
        {
            Play(SpecialIdle);
        }
        else
        {
            Play(Idle);
            OfferListening();
        }
    }

    private bool TryBubble(Bubble bubble)
    {
        // False means that nothing was shown and no counter was touched, which IdleSick relies on
        // to choose its other branch.
        bool mayShow = IsOnView && !blokirajSlusanje;
        if (mayShow)
        {
            bubblesKontrola.UpaliBubble(bubble);
        }

        return mayShow;
    }
}
