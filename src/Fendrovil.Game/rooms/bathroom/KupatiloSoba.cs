/*
 * Turns touches into the bathroom's activities and keeps them from overlapping. A touch on the
 * curtain, sponge or shower sets _held, OnFrame moves that thing with the pointer, and OnTouchUp
 * finishes the act. Other touches mostly go on to the base room. The toilet flags and nasapunjan,
 * kept by the class's other parts, decide what may begin and which hint shows, and OnHide resets
 * them all.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// The bathroom, where the pet goes to the toilet, is soaped and showered, and is taken to brush his teeth.
/// </summary>
public sealed partial class KupatiloSoba(BathroomFittings fittings, BathroomHints hints) : HouseRoom(Room.Bathroom)
{
    private const string FirstVisitKey = "prviputkupatilo";

    [Wired] private readonly PodesiPozadinePranjeZuba _closeUp = null!;

    /// <summary>
    /// Set by a touch that takes hold of something, and cleared on release or when the room hides.
    /// </summary>
    private Held _held;

    private enum Held
    {
        Nothing,
        Curtain,
        Sponge,
        Shower,
    }

    protected override int Energija => energije.VratiEnergijuKupatilo();

    /// <summary>Neither on the toilet nor covered in foam.</summary>
    private bool IsFree => !IsOnToilet && !nasapunjan;

    public void ProveriPraljaveZube() => hints.FollowNeeds();

    protected override void OnShow()
    {
        base.OnShow();
        _closeUp.BathroomShown(true);
        // On the toilet the mark is not even tried, so the introduction is kept for a later
        // showing.
        if (!IsOnToilet && Settings.MarkFirstTime(FirstVisitKey, "ss"))
        {
            hints.IntroduceTeeth();
        }
    }

    protected override void OnHide()
    {
        // Hiding clears _held, so a later release would no longer reach EndShowering; the washing
        // begun by KrecePranje has to be stopped here.
        if (_held == Held.Shower)
        {
            energije.StaoPranje();
        }

        _held = Held.Nothing;
        _isAboutToSit = pisaTrenutno = kakiTrenutno = nasapunjan = false;
        animacije.ToiletRow = null;
        fittings.Tus.Hide();
        hints.Clear();
        _closeUp.BathroomShown(false);
        base.OnHide();
    }

    protected override void PodesiVelicinuZuvika() => fittings.Toilet.StandInTub();

    protected override void PustiAnimacijuAkojeEnergijaSobePuna()
    {
        // A waiting toilet visit comes before both the tooth and soap hints and the base room's
        // own reaction.
        if (MayGo)
        {
            PisaIliKaki();
        }
        else
        {
            ProveriPraljaveZube();
            base.PustiAnimacijuAkojeEnergijaSobePuna();
        }
    }

    protected override void OnFrame()
    {
        switch (_held)
        {
            case Held.Curtain:
                fittings.zavesa.Pull(Input.Pointer - _grabbedAt);
                break;
            case Held.Sponge:
                fittings.Sponge.Follow(Input.Pointer);
                break;
            case Held.Shower:
                fittings.Shower.Follow(Input.Pointer);
                break;
        }

        base.OnFrame();

        // His thoughts would float in front of the shower, and take the presses meant for it.
        if (nasapunjan && KontrolaProtokaKrozEkrane.aktivanBubble)
        {
            bubbles.UgasiSveBubbles();
        }

        // At most one of the three can be true: foam rules out IsFree, and MayGo divides toilet
        // from chores. Foamy with an empty hand gives only the shower; holding the sponge gives
        // none.
        bool isHandFree = _held == Held.Nothing;
        hints.PointAt(
            toilet: isHandFree && IsFree && MayGo,
            shower: isHandFree && nasapunjan,
            chores: isHandFree && IsFree && !MayGo);
    }

    protected override void OnTouchDown()
    {
        if (Gesture.IsOnInterface || _isAboutToSit)
        {
            return;
        }

        // His head answers on the toilet too, through the curtain's porthole.
        if (Gesture.rez3dKamera == PetColliders.Head)
        {
            base.OnTouchDown();
            return;
        }

        if (IsOnToilet)
        {
            return;
        }

        switch (Gesture.rez3dKamera)
        {
            // The sponge and the shower have no such condition, so a foamy pet can be soaped
            // further or rinsed.
            case Curtain.Name when !nasapunjan:
                (_held, _grabbedAt) = (Held.Curtain, Input.Pointer);
                break;
            case Sponge.Name:
                StartSoaping();
                break;
            case Shower.Name:
                StartShowering();
                break;
            case EmptySpace or BathroomSetBuilder.Carpet when !nasapunjan && !KontrolaEnergija.bolestanJe:
                StartRoutine(ProveriSwipePrazno());
                break;
        }
    }

    protected override void OnTouchUp(string? button)
    {
        // Copied and cleared first, so that OnFrame stops moving the thing whichever ending
        // follows.
        Held held = _held;
        _held = Held.Nothing;
        switch (held)
        {
            case Held.Curtain:
                // How far the curtain was pulled doesn't matter: letting go starts the visit if he
                // needs one, and otherwise opens the curtain again.
                PisaIliKaki();
                break;
            case Held.Sponge:
                EndSoaping();
                break;
            case Held.Shower:
                EndShowering();
                break;
            default:
                base.OnTouchUp(IsOnToilet ? null : button);
                break;
        }
    }

    protected override Action? ActionOf(string button) => button == BathroomSetBuilder.TeethButton && IsFree
        ? kontrolaProtokaKrozEkrane.PranjeZubaSoba
        : base.ActionOf(button);

    protected override void KlikNa3DObjekat(string name)
    {
        if (KontrolaAnimacija.zabranaKlika || KontrolaEnergija.bolestanJe)
        {
            return;
        }

        if (IsOnToilet)
        {
            PokeOnToilet(name);
        }
        else if (name == BathroomSetBuilder.Mug)
        {
            zvuci.PustiLoop(Sfx.Mug);
            // A second tap within the 0.6 seconds restarts the wobble, where otherwise two
            // routines would both be setting Roll.
            StopRoutine(nameof(RattleMug));
            StartRoutine(RattleMug());
        }
        else
        {
            base.KlikNa3DObjekat(name);
        }
    }

    private Routine RattleMug()
    {
        yield return Wait.For(Tween(0.6f, progress => fittings.Mug.Roll = 18 * Ease.Wobble(progress)));
    }
}
