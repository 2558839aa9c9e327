/*
 * Turns touches on the pet into strokes. A touch down on belly or head stops the flow controller's
 * petting routine, starts the tickling and hides the request; the touch up ends it. PoceoStomak
 * links the two halves, and the kitchen button leads on.
 */
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tutorial;

/// <summary>The first lesson: he says hello, and any touch on his belly or his head is a stroke.</summary>
public sealed class DnevnaSobaTut(SceneObject BubbleMazenja) : TutorialRoom(Room.Living)
{
    /// <summary>
    /// True from a stroke's start to its release, so that a touch begun elsewhere does not end a
    /// tickle that never started.
    /// </summary>
    private bool PoceoStomak;

    protected override void OnStart() => animacije.helloAnim();

    protected override void PodesiVelicinuZuvika() => body.Stand(Vector3.Zero, PozicijeZuvikaPoSobamaTut.Cub.Skale);

    protected override Action? ActionOf(string button) =>
        button == "KuhinjaSobaDugme" ? kontrolaProtokaKrozEkrane.UpaliSobuKuhinju : base.ActionOf(button);

    protected override void OnTouchDown()
    {
        // The interface check comes first, so a press on a button in front of him is not also a
        // stroke.
        if (!Gesture.IsOnInterface && Gesture.rez3dKamera is PetColliders.Belly or PetColliders.Head)
        {
            PoceoStomakGolicanje();
        }
    }

    protected override void OnTouchUp(string? button)
    {
        if (PoceoStomak)
        {
            ZavrsiStomakGolicanje();
        }

        base.OnTouchUp(button);
    }

    private void PoceoStomakGolicanje()
    {
        Log.Debug("Poceo stomak ili glava mazenje");
        kontrolaProtokaKrozEkrane.StopirajKorutinuMazenjeDnevna();
        PoceoStomak = true;
        animacije.PoceoGolicanje();
        energije.Mazenje();
        BubbleMazenja.Hide();
    }

    private void ZavrsiStomakGolicanje()
    {
        Log.Debug("Zavrshio stomak ili glava mazenje");
        PoceoStomak = false;
        animacije.ZavrshioGolicanje();
    }
}
