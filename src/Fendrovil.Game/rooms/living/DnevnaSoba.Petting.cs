/*
 * Turns a resting finger into petting and ends it again. The belly is timed here by a routine, the
 * head by the base class through OnHeadHeld, and both lead to PoceoStomakGolicanje, which sets
 * mazisGa. Lifting the finger ends it with a burst or a quiet fade, depending on how long it
 * lasted; a level up or leaving the room ends it without one.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

// Petting: a finger that rests on his head or his belly.
public sealed partial class DnevnaSoba
{
    private const float BellySeconds = 0.3f;

    /// <summary>Petting that lasts longer than this ends with the heart bursting.</summary>
    private const float LongPettingSeconds = 3;

    /// <summary>He is being petted, so his fun rises instead of falling.</summary>
    public static bool mazisGa;

    private float poceoGolicanje;

    public required PettingHeart Heart { get; init; }

    protected override float HeadSeconds => 0.1f;

    /// <summary>Ends any petting at once, with no burst.</summary>
    public void PrekiniMazenjeZbogLevelUp()
    {
        // Runs even when nobody is petting him, because a burst may still be playing after the
        // finger has lifted.
        Heart.UgasiSrce();
        if (mazisGa)
        {
            Log.Debug("Zavrshio stomak PREDE zbog level up");
            StopPetting();
        }
    }

    protected override void OnTouchDown()
    {
        base.OnTouchDown();
        if (IsHolding(PetColliders.Belly) && !KontrolaEnergija.bolestanJe)
        {
            // Drops the wait of an earlier touch, which could otherwise run out during this one
            // and start petting too soon.
            StopRoutine(nameof(ProveriSwipeStomaka));
            StartRoutine(ProveriSwipeStomaka());
        }
    }

    protected override void OnTouchUp(string? button)
    {
        if (mazisGa)
        {
            // The lift that ends petting is not passed on, so it cannot also count as a tap or
            // press a button.
            ZavrsiStomakGolicanje();
        }
        else
        {
            base.OnTouchUp(button);
        }
    }

    protected override void OnHeadHeld() => PoceoStomakGolicanje();

    private Routine ProveriSwipeStomaka()
    {
        yield return Wait.Seconds(BellySeconds);
        // The finger must still be on the belly after the wait and must not have swiped.
        if (IsHolding(PetColliders.Belly) && Gesture.IspitivanjeSvajpa(this) == Swipe.None)
        {
            PoceoStomakGolicanje();
        }
    }

    private void PoceoStomakGolicanje()
    {
        // The second test keeps a running petting from restarting its clock.
        if (KontrolaEnergija.umoranJe || mazisGa)
        {
            return;
        }

        (poceoGolicanje, mazisGa) = (Time.RealNow, true);
        Log.Debug("Poceo stomak ili glava mazenje");
        Heart.Beat();
        animacije.PoceoGolicanje();
    }

    private void ZavrsiStomakGolicanje()
    {
        Log.Debug("Zavrshio stomak ili glava mazenje");
        StopPetting();
        // Exactly 3 seconds is still short; only more than that earns the burst.
        if (Time.RealNow - poceoGolicanje > LongPettingSeconds)
        {
            Heart.Burst();
            zvuci.PustiZvuk(Sfx.HeartBursts);
        }
        else
        {
            Heart.UgasiSrce();
        }
    }

    private void StopPetting()
    {
        mazisGa = false;
        energije.PrestaniSrce();
        animacije.ZavrshioGolicanje();
    }
}
