/*
 * Runs the kitchen's touches, choosing what a gesture meant when the finger lifts. A finger that
 * lands on a dish starts a drag, which OnFrame carries on and OnTouchUp finishes. With no dish in
 * hand, a lift goes to the button under it, or else to EndGesture, which tells empty space, the
 * head and other objects apart. The dish in the drag object is what marks a drag as running, and
 * hiding the room ends it.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// The kitchen, where food and potions are carried from the tray to the pet's mouth. Unlike the other rooms it tells
/// gestures apart when the finger is lifted.
/// </summary>
public sealed partial class KuhinjaSoba(KontrolaHraneNova kontrolaHrane, FoodDrag drag, Button friziderDugme)
    : HouseRoom(Room.Kitchen)
{
    public const string PotionsButton = "PotionsDugme";

    private const string FirstVisitKey = "prviputkuhinja";
    private const int LastSmallStage = 3;

    /// <summary>The potions button blinks from the first visit until it is pressed.</summary>
    private bool _pointsToFridge;

    protected override int Energija => energije.VratiEnergijuKuhinja();

    protected override void OnShow()
    {
        base.OnShow();
        // The flag is kept once set, so the button goes on blinking on later visits, when this is
        // no longer the first time, until OpenFridge clears it.
        _pointsToFridge |= Settings.MarkFirstTime(FirstVisitKey);
        friziderDugme.Animator.SetBool(Button.Blinking, _pointsToFridge);
    }

    protected override void OnHide()
    {
        // Leaving in the middle of a drag returns the dish to its plate with nothing eaten;
        // otherwise it would still be in hand at the next visit.
        drag.PutBack();
        base.OnHide();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        CarryFood();
    }

    /// <summary>He comes in two sizes here, both tall enough to see over the table.</summary>
    protected override void PodesiVelicinuZuvika()
    {
        // A missing stage counts as 1. Stages 1 to 3 are drawn at the size of stage 4, and later
        // ones at the last stage's size.
        bool isSmall = Settings.GetInt(Keys.GrowthStage, 1) <= LastSmallStage;
        body.Stand(Vector3.Zero, Growth.At(isSmall ? LastSmallStage + 1 : Growth.LastStage).Skale);
    }

    protected override void OnTouchDown()
    {
        if (drag.PickUp(Input.Pointer))
        {
            PoceoJeHranu();
        }
    }

    protected override void OnTouchUp(string? button)
    {
        if (drag.hranaJedna is { } dish)
        {
            // Follows the finger once more, so that the distance and any refusal belong to the
            // point of release and not to the previous frame.
            CarryFood();
            ZavrshioJeHranu(dish);
        }
        else if (button is not null)
        {
            KlikNa2DObjekat(button);
        }
        else if (!Gesture.IsOnInterface && !KontrolaEnergija.bolestanJe)
        {
            // Reached only off the interface and when he is not sick; buttons were dealt with
            // above and work even then.
            EndGesture();
        }
    }

    protected override void KlikNa3DObjekat(string name)
    {
        Log.Debug($"Kuhinja Soba klika na : {name}");
        if (name == PetColliders.PropellerCap)
        {
            animacije.PropelerKapaAnimacija();
        }
    }

    protected override Sfx? SoundOf(string button) =>
        button is TrayBuilder.LeftArrow or TrayBuilder.RightArrow ? Sfx.SoftTick : base.SoundOf(button);

    protected override Action? ActionOf(string button) => button switch
    {
        PotionsButton => OpenFridge,
        TrayBuilder.LeftArrow => kontrolaHrane.StrelicaLevo,
        TrayBuilder.RightArrow => kontrolaHrane.StrelicaDesno,
        _ => base.ActionOf(button),
    };

    private void EndGesture()
    {
        if (Gesture.rez3dKamera == EmptySpace)
        {
            ZavrsiSwipePrazno();
        }
        else if (Gesture.rez3dKamera == PetColliders.Head)
        {
            Glava();
        }
        else if (Gesture.IsStillOnObject(this))
        {
            KlikNa3DObjekat(Gesture.rez3dKamera);
        }
    }

    private void Glava()
    {
        // A vertical swipe over the head is ignored, while a tap or any other swipe counts as a
        // hit.
        if (Gesture.IspitivanjeSvajpa(this) != Swipe.Vertical)
        {
            OnHeadHit();
        }
    }

    private void OpenFridge()
    {
        // Only the field changes here; the button's animator is given the new value at the next
        // OnShow.
        _pointsToFridge = false;
        kontrolaProtokaKrozEkrane.UpaliFrizider();
    }
}
