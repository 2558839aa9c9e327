using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Pet;

// The gate through which some idles let him listen to the player.
public sealed partial class KontrolaAnimacija
{
    private const float BlockSeconds = 0.2f;

    /// <summary>Keeps the next idle from listening or showing a bubble.</summary>
    private bool blokirajSlusanje;

    private bool _wantsQuiet;

    public void UgasiSlushanje() => objekatZaSlushanje.Hide();

    /// <summary>Keeps him in his row: no idle follows by itself.</summary>
    /// <param name="alsoLater">Also for a row that starts in the next moment.</param>
    public void ZaustaviCekanje(bool alsoLater)
    {
        blokirajSlusanje = true;
        StopWaiting(alsoLater);
        StartRoutine(OdblokirajSlusanje());
    }

    /// <summary>
    /// Ends both his listening and his round of idles, for a screen, dialog or activity that takes over.
    /// </summary>
    public void StopIdling(bool alsoLater = true)
    {
        UgasiSlushanje();
        ZaustaviCekanje(alsoLater);
    }

    public void BlokirajSlusanjeZbogZvuka()
    {
        ResetujIdleBrojace();
        blokirajSlusanje = true;
    }

    /// <summary>
    /// Talk-back was cut short. Unless something else takes him over in this tick, he goes back to idling.
    /// </summary>
    public void LeaveTalkingPose() => StartRoutine(IdleIfStillTalking());

    private Routine IdleIfStillTalking()
    {
        yield return Wait.Frame;
        if (Pet.Cue is AnimationRow.Listen or AnimationRow.Speak)
        {
            PustiIdle(TalkedBack);
        }
    }

    private Routine OdblokirajSlusanje()
    {
        yield return Wait.Seconds(BlockSeconds);
        blokirajSlusanje = false;
    }

    private void PlayAndSometimesListen(AnimationRow row)
    {
        Play(row);
        if (++brojIdleSlusanje % 2 == 0)
        {
            OfferListening();
        }
    }

    private void OfferListening() => objekatZaSlushanje.IsShown =
        !SpavacaSoba.spavaAvatar && IsOnView && !blokirajSlusanje && !_wantsQuiet
        && !Komunikacija.blokirajSlusanjeZbogVidea && this.Bridge?.CheckMicPermision() == true;
}
