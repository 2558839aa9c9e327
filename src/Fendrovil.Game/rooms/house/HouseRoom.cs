using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// What the four rooms of the house have in common: how they open and close, how they read a finger, and the buttons
/// that they share. A room overrides the steps that it takes differently.
/// </summary>
public abstract partial class HouseRoom(Room room) : Component
{
    protected const int FullNeed = 100;

    [Wired] protected readonly PetBody body = null!;
    [Wired] protected readonly KontrolaProtokaKrozEkrane kontrolaProtokaKrozEkrane = null!;
    [Wired] protected readonly KontrolaEnergija energije = null!;
    [Wired] protected readonly KontrolaAnimacija animacije = null!;
    [Wired] protected readonly KontrolaZvuka zvuci = null!;
    [Wired] protected readonly KontrolaBubbles bubbles = null!;
    [Wired] protected readonly PozicijeZuvikaPoSobama pozZuvikaPoSobama = null!;
    [Wired] protected readonly HouseHud hud = null!;

    /// <summary>The room's own need.</summary>
    protected abstract int Energija { get; }

    protected override void OnShow()
    {
        Scene.AmbientLight = Colour.White;
        PodesiVelicinuZuvika();
        hud.AktivnoDugmeZaSobu(room).Show();
        Greet();
        PodesiNotifikacijeNovihStvari();
    }

    protected override void OnHide()
    {
        Gesture.Cancel();
        pratiGlavom = false;
        hud.AktivnoDugmeZaSobu(room).Hide();
        if (room != Room.Living)
        {
            Settings.StartFlush();
        }
    }

    protected override bool OnBack() => !KontrolaDijaloga.aktivanDijalog && this.GoBack(energije.ZapamtiNaIzlazuIzIgre);

    /// <summary>Stands the pet where he belongs in this room.</summary>
    protected virtual void PodesiVelicinuZuvika() => body.StandInMiddle();

    /// <summary>Starts what he is doing as the room opens.</summary>
    protected virtual void Greet()
    {
        if (LevelUpEkran.posleLevelUp)
        {
            LevelUpEkran.posleLevelUp = false;
            animacije.LevelUpAnim();
        }
        else
        {
            PustiAnimacijuAkojeEnergijaSobePuna();
        }
    }

    /// <summary>The greeting on any visit but the one after a level-up.</summary>
    protected virtual void PustiAnimacijuAkojeEnergijaSobePuna()
    {
        if (KontrolaAnimacija.RadujeSe)
        {
            KontrolaAnimacija.RadujeSe = false;
            animacije.RadujeSeAnim();
        }
        else
        {
            animacije.PustiIdle(Energija == FullNeed ? KontrolaAnimacija.RoomNeedIsFull : $"{GetType().Name} - Idle");
        }
    }

    protected void PodesiNotifikacijeNovihStvari()
    {
        hud.notifDresUp.ShowCount(pozZuvikaPoSobama.VratiNoveStvariDressUp());
        hud.notifDecor.ShowCount(room switch
        {
            Room.Living => pozZuvikaPoSobama.VratiNoveStvariDecorDnevna(),
            Room.Kitchen => pozZuvikaPoSobama.VratiNoveStvariDecorKuhinja(),
            Room.Bathroom or Room.Teeth => pozZuvikaPoSobama.VratiNoveStvariDecorKupatilo(),
            _ => pozZuvikaPoSobama.VratiNoveStvariDecorSpavaca(),
        });
    }
}
