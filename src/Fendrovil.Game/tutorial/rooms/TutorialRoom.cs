using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tutorial;

/// <summary>
/// What the tutorial's four rooms have in common: how they read a finger, the ring on their button, and the two ways
/// to skip. None of them asks how the pet was left in the house, so a replay goes as the first time did.
/// </summary>
public abstract class TutorialRoom(Room room) : Component
{
    public const string SkipButton = "SkipDugme";

    [Wired] protected readonly PetBody body = null!;
    [Wired] protected readonly KontrolaProtokaKrozEkraneTut kontrolaProtokaKrozEkrane = null!;
    [Wired] protected readonly KontrolaEnergijaTut energije = null!;
    [Wired] protected readonly KontrolaAnimacijaTut animacije = null!;
    [Wired] protected readonly KontrolaZvuka zvuci = null!;
    [Wired] private readonly DugmiciSredina dugmici = null!;

    protected Gesture Gesture { get; } = new();

    /// <summary>Stands the pet where he belongs in this room.</summary>
    protected abstract void PodesiVelicinuZuvika();

    /// <summary>What a button does here, if anything. A room adds its own and leaves the rest to this.</summary>
    protected virtual Action? ActionOf(string button) =>
        button == SkipButton ? kontrolaProtokaKrozEkrane.PreskociTutorijal : null;

    protected virtual void KlikNa2DObjekat(string imeObjekta)
    {
        zvuci.PustiZvuk(Sfx.SoftTick);
        ActionOf(imeObjekta)?.Invoke();
    }

    protected virtual void OnTouchDown()
    {
    }

    /// <param name="button">The button that this release clicked, if any.</param>
    protected virtual void OnTouchUp(string? button)
    {
        if (button is not null)
        {
            KlikNa2DObjekat(button);
        }
    }

    protected override void OnShow()
    {
        Scene.AmbientLight = Colour.White;
        PodesiVelicinuZuvika();
        dugmici[room].AktivnoDugmeZaSobu.Show();
    }

    protected override void OnHide()
    {
        Gesture.Cancel();
        dugmici[room].AktivnoDugmeZaSobu.Hide();
    }

    protected override bool OnBack() =>
        !KontrolaDijaloga.aktivanDijalog && this.GoBack(kontrolaProtokaKrozEkrane.PreskociTutorijal);

    protected override void OnFrame()
    {
        if (Input.WasPressed)
        {
            Gesture.Press(this);
            OnTouchDown();
        }
        else if (Input.WasReleased && Gesture.IsHeld)
        {
            OnTouchUp(Gesture.Release(this));
        }
    }
}
