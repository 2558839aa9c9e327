using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

// What the pet does in the gym, and with what.
public sealed partial class TeretanaSoba
{
    private const float PickUpSeconds = 0.1f;
    private const float LiftSeconds = 1.9f;
    private const float JuggleSeconds = 1.7f;
    private const float JuggleLoopSeconds = 1.54f;
    private const float ReactionSeconds = 2.5f;

    /// <summary>He is in the middle of a lift or a throw, which a tap must not start again.</summary>
    private bool blokirajKLik;

    private void Perform()
    {
        if (blokirajKLik)
        {
            return;
        }

        blokirajKLik = true;
        StopJuggling();
        if (UsesBalls)
        {
            animacije.ZongliranjeLoptica();
        }
        else
        {
            kojiZvuk.PustiZvuk(Sfx.Lift);
            animacije.Tegovi();
        }

        StartRoutine(OdblokirajKlik(UsesBalls ? JuggleSeconds : LiftSeconds));
    }

    private Routine OdblokirajKlik(float seconds)
    {
        yield return Wait.Seconds(seconds);
        blokirajKLik = false;
        kojiZvuk.ZaustaviJedanZvuk(Sfx.Juggle);
        if (jednom && UsesBalls)
        {
            StartRoutine(LopticeLoop1());
        }
    }

    /// <summary>When the taps stop, he keeps the balls in the air a little longer by himself.</summary>
    private Routine LopticeLoop1()
    {
        animacije.LopticeLoop();
        yield return Wait.Seconds(JuggleLoopSeconds);
        StartRoutine(LopticeLoop2());
    }

    private Routine LopticeLoop2()
    {
        animacije.LopticeLoop2();
        yield return Wait.Seconds(JuggleLoopSeconds);
        body.Cue = AnimationRow.RestartJuggling;
    }

    private void StopJuggling()
    {
        StopRoutine(nameof(LopticeLoop1));
        StopRoutine(nameof(LopticeLoop2));
    }

    private static Routine PickUp(IEnumerable<SceneObject> gear)
    {
        yield return Wait.Seconds(PickUpSeconds);
        foreach (SceneObject piece in gear)
        {
            piece.Show();
        }
    }

    private void PutGearAway()
    {
        foreach (SceneObject piece in body.Weights.Concat(body.Balls))
        {
            piece.Hide();
        }
    }

    /// <summary>Shows a row with another sound than its own, and without the house's idles to follow.</summary>
    private void React(AnimationRow row, Sfx sound)
    {
        // This drops a lift or a throw that was about to start again.
        animacije.PKMIdle();
        body.Cue = row;
        kojiZvuk.PustiZvuk(sound);
        StartRoutine(VratiIdle());
    }

    private Routine VratiIdle()
    {
        yield return Wait.Seconds(ReactionSeconds);
        animacije.PKMIdle();
    }
}
