/*
 * Turns taps, petting and bonks on the head into animations. A poke on the body goes through
 * Answer, which drops it while zabranaKlika is set and otherwise plays the row that suits his
 * level. Bonks are counted and judged a moment later by PustiPadanje, so that enough of them in
 * succession knock him over or get him up again. _hasFallen remembers which of the two comes next,
 * and StandUpFor clears it when another row starts.
 */
using static Fendrovil.Game.Pet.AnimationRow;

namespace Fendrovil.Game.Pet;

// How he answers a finger.
public sealed partial class KontrolaAnimacija
{
    private const int BonksToFall = 3;
    private const float BonkDelay = 0.01f;
    private const float BonkMemorySeconds = 5;
    private const float PropellerSpeed = 3;
    private const float PropellerSeconds = 2;

    [Wired] private readonly KontrolaEkrana3D ekrani3d = null!;

    /// <summary>
    /// Entries must rise by level, because Poke takes the last one reached: level 25 gives
    /// BellyPokeYoung, level 26 BellyPokeAdult. The first must cover the lowest level, since Last
    /// throws when none matches.
    /// </summary>
    private readonly Poke stomak = new((1, BellyPokeYoung), (26, BellyPokeAdult));
    private readonly Poke levaRuka = new((1, ArmPokeBaby), (6, ArmPokeChild), (16, ArmPokeLeft));
    private readonly Poke desnaRuka = new((1, ArmPokeBaby), (6, ArmPokeChild), (16, ArmPokeRight));
    private readonly Poke levaNoga = new((1, LeftLegPokeYoung), (11, LeftLegPokeOlder), (21, LegPokeOldest));
    private readonly Poke desnaNoga = new((1, RightLegPokeYoung), (11, RightLegPokeOlder), (21, LegPokeOldest));

    private int brojUdaracaGlava;
    private bool _hasFallen;

    /// <summary>He fell, and nothing has had him up since.</summary>
    private bool IsLying => _hasFallen && trenutnaAnimacija == Fall;

    public void KlikNaStomak() => Answer(stomak);

    public void KlikNaLevuRuku() => Answer(levaRuka);

    public void KlikNaDesnuRuku() => Answer(desnaRuka);

    public void KlikNaLevuNogu() => Answer(levaNoga);

    public void KlikNaDesnuNogu() => Answer(desnaNoga);

    /// <summary>
    /// A tap during a locked reaction still ends listening and resets the idle rounds, but it is
    /// not counted as a bonk.
    /// </summary>
    public void KlikNaGlavu()
    {
        UgasiSlushanje();
        ResetujIdleBrojace();
        if (zabranaKlika)
        {
            return;
        }

        StopWaiting();
        brojUdaracaGlava++;
        // Rescheduling merges taps closer together than the delay into one answer, though each of
        // them has been counted.
        Cancel(nameof(PustiPadanje));
        After(BonkDelay, PustiPadanje);
        // The memory runs from the latest bonk: bonks at 0, 4 and 8 seconds add up to three, while
        // one at 6 seconds after a first at 0 counts as one.
        Cancel(nameof(VratiBrojUdarca));
        After(BonkMemorySeconds, VratiBrojUdarca);
    }

    public void PoceoGolicanje()
    {
        StartPetting();
        pustiZvuk.PustiZvuk(Sfx.Purr);
    }

    public void ZavrshioGolicanje()
    {
        StopPetting();
        PustiIdle(PettingEnded);
        // Has to follow PustiIdle, which lifts the block as it ends; set here, it lasts into the
        // next idle. The line after it hides the listener that PustiIdle may just have shown.
        BlokirajSlusanjeZbogZvuka();
        UgasiSlushanje();
    }

    public void PropelerKapaAnimacija()
    {
        // Without this, the timer of an earlier call would slow the propeller before the new two
        // seconds were over.
        StopRoutine(nameof(VratiBrzinu));
        Pet.PropelerKapaAnim.Speed = PropellerSpeed;
        StartRoutine(VratiBrzinu());
    }

    private Routine VratiBrzinu()
    {
        yield return Wait.Seconds(PropellerSeconds);
        Pet.PropelerKapaAnim.Speed = 1;
    }

    private void VratiBrojUdarca() => brojUdaracaGlava = 0;

    private void PustiPadanje()
    {
        if (brojUdaracaGlava < BonksToFall)
        {
            // Lying, he takes a bonk where he is, under his stars.
            if (IsLying)
            {
                pustiZvuk.PustiZvuk(Sfx.HeadBonk);
            }
            else
            {
                PustiAnimacijuBre(Bonk);
            }

            return;
        }

        // Cleared first, so that getting him up again takes three new bonks.
        VratiBrojUdarca();
        PadanjePesleUdaracaUGlavu();
    }

    private void PadanjePesleUdaracaUGlavu()
    {
        UgasiSlushanje();
        switch (ekrani3d.sobe3D.Shown)
        {
            case Room.Kitchen or Room.Bathroom:
                // There is no room to fall here, but the tap stopped his idling, which must go on.
                ReturnToIdle();
                break;
            case Room.Bedroom:
                Play(Bonk);
                break;
            default:
                // Toggled before Play, as both the row and StandUpFor depend on the new value.
                _hasFallen = !_hasFallen;
                Play(_hasFallen ? Fall : GetUp);
                // Getting up keeps the fallen shadow if it is showing; PustiIdle or the next other
                // row puts the normal one back.
                ShowShadow(isFallen: _hasFallen || Pet.senkaPada.IsShown);
                break;
        }
    }

    /// <summary>Anything else that he is set to do gets him up, and back onto his own shadow.</summary>
    private void StandUpFor(AnimationRow row)
    {
        // Can only clear the flag, so a Fall row does not by itself mark him as fallen.
        _hasFallen &= row == Fall;
        if (row is not (Fall or GetUp))
        {
            ShowShadow(isFallen: false);
        }
    }

    private void ShowShadow(bool isFallen) =>
        (Pet.senkaPada.IsShown, Pet.senkaNormalna.IsShown) = (isFallen, !isFallen);

    private void Answer(Poke poke)
    {
        // Tested before Next, so that a refused poke does not use up a turn in test mode.
        if (!zabranaKlika)
        {
            Act(poke.Next());
        }
    }

    /// <summary>The answers to a poke as he grows up. Test mode goes through them in turn instead.</summary>
    private sealed class Poke(params (int FromLevel, AnimationRow Row)[] answers)
    {
        private int _turn;

        /// <summary>
        /// The level is read at each poke, so a new level counts from the next one. In test mode a
        /// part with two answers alternates between them.
        /// </summary>
        public AnimationRow Next() => Komunikacija.test
            ? answers[_turn++ % answers.Length].Row
            : answers.Last(answer => LevelKontroler.level >= answer.FromLevel).Row;
    }
}
