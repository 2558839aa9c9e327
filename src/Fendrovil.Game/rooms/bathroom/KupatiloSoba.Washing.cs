/*
 * Runs the bath from a touch taking up the sponge or the shower to its release, with OnTouchDown
 * and OnTouchUp in the room's main part calling the start and end methods. The lather's count
 * decides each ending, and nasapunjan carries the result to the rest of the room. While it is set,
 * the curtain and the tooth button are closed to him.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

// The bath: foam from the sponge brings the shower down, and he is clean once it has rinsed the last blob off.
public sealed partial class KupatiloSoba
{
    /// <summary>He carries foam.</summary>
    private bool nasapunjan;

    private void StartSoaping()
    {
        TakeUp(Held.Sponge);
        animacije.TrljaSapunom();
    }

    /// <summary>
    /// Soaping that leaves no foam brings no shower and changes no state: only the idle plays.
    /// </summary>
    private void EndSoaping()
    {
        fittings.Sponge.PutBack();
        if (fittings.drzacPene.Count > 0)
        {
            nasapunjan = true;
            fittings.Tus.Show();
            animacije.StopIdling();
            animacije.PKMIdle();
        }

        animacije.PustiIdle("Zavrsio Sapun");
    }

    private void StartShowering()
    {
        TakeUp(Held.Shower);
        bubbles.UgasiSveBubbles();
        animacije.TusiraSe();
        energije.KrecePranje();
        fittings.Shower.TurnOn();
    }

    private void EndShowering()
    {
        fittings.Shower.PutBack();
        if (fittings.drzacPene.Count == 0)
        {
            nasapunjan = false;
            fittings.Tus.Hide();
            animacije.KadSeOkupa();
            energije.Opran();
            Object.Spawn(Effects.Stars, body.pozicijaUsta.Position);
        }
        else
        {
            // With, say, three blobs left, nasapunjan stays set and the shower stays out, so
            // rinsing can be taken up again.
            energije.StaoPranje();
            animacije.PustiIdle(KontrolaAnimacija.ShowerInterrupted);
        }
    }

    private void TakeUp(Held thing)
    {
        zvuci.ZaustaviSveZvuke();
        hints.SapunAnim.Hide();
        _held = thing;
    }
}
