/*
 * Lets the child drag food to the pet. OnTouchDown picks a dish up, OnFrame keeps it under the
 * pointer, and OnTouchUp decides by FoodDrag.IsAtMouth whether it was eaten. The drag's hranaJedna
 * tells whether a dish is in hand.
 */
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tutorial;

/// <summary>
/// The second lesson: a dish is carried to his mouth. He refuses nothing, and no plate is filled again.
/// </summary>
public sealed class KuhinjaSobaTut(FoodDrag drag, SceneObject buubleKuhinja) : TutorialRoom(Room.Kitchen)
{
    /// <summary>
    /// Set by the first dish eaten and not cleared here; from then on a missed drop no longer
    /// brings the bubble back.
    /// </summary>
    private bool _hasEaten;

    protected override void PodesiVelicinuZuvika() => body.Stand(Vector3.Zero, PozicijeZuvikaPoSobamaTut.AtTable.Skale);

    protected override Action? ActionOf(string button) =>
        button == "KupatiloSobaDugme" ? kontrolaProtokaKrozEkrane.UpaliSobuKupatilo : base.ActionOf(button);

    protected override void OnHide()
    {
        // Leaving in the middle of a drag, for instance by a room change, must not leave a dish in
        // hand.
        drag.PutBack();
        energije.LeaveKitchen();
        base.OnHide();
    }

    protected override void OnFrame()
    {
        if (drag.hranaJedna is not null)
        {
            drag.Follow(Input.Pointer);
        }

        base.OnFrame();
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
        // A release that ends a drag is kept from the base class, so letting go of a dish over a
        // room button does not count as a press.
        if (drag.hranaJedna is { } dish)
        {
            ZavrshioJeHranu(dish);
        }
        else
        {
            base.OnTouchUp(button);
        }
    }

    private void PoceoJeHranu()
    {
        Log.Debug($"PoceoJeHranu {Gesture.rez2dKamera}");
        buubleKuhinja.Hide();
        animacije.ZaustaviCekanja();
        body.PutDownProps();
        body.Cue = AnimationRow.MouthOpen;
    }

    private void ZavrshioJeHranu(Dish dish)
    {
        Log.Debug($"razdaljina je: {drag.razdaljinaOdUsta}");
        drag.PutBack();
        if (!drag.IsAtMouth)
        {
            Log.Debug("NijePojeoHranu");
            // A miss must also undo the open mouth that the pick-up set, hence the return to a
            // hungry idle.
            animacije.PustiIdle(IdleMood.GladanZuvik);

            // A child who only tapped the dish is shown the way once more.
            buubleKuhinja.IsShown = !_hasEaten;
            return;
        }

        Log.Debug("PojeoJeHranu generishi drugu ako ima");
        _hasEaten = true;
        animacije.JedeKrace();
        Object.Spawn(MealEffects.efekatHrana, dish.Object.Position);
        Object.Spawn(MealEffects.Crumbs, body.pozicijaUsta.Position);
        dish.Object.Hide();
        zvuci.PustiZvuk(Sfx.Chewing);
        energije.PojeoHranuTut();
    }
}
