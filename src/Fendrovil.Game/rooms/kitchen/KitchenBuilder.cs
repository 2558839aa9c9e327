/*
 * Assembles the kitchen in one pass: the 3D set, then the panel with its food stock and potions
 * button, and last the room component that joins them to the drag. The drag needs the scene's one
 * PetBody, so the pet has to be there before Build runs.
 */
using Fendrovil.Game.Customisation;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>Builds the kitchen: its set, the tray on the table and the button that opens the fridge.</summary>
public static class KitchenBuilder
{
    public static void Build(House house)
    {
        house.AddSet(Room.Kitchen, "1SobaKuhinja3d").AddKitchen();
        SceneObject panel = house.AddPanel(Room.Kitchen, "1SobaKuhinja2d");
        var drag = new FoodDrag(house.Scene.Single<PetBody>());
        panel.Add(new KuhinjaSoba(panel.AddFoodStock(), drag, AddPotionsButton(panel)));
    }

    private static Button AddPotionsButton(SceneObject panel)
    {
        Button button = panel.AddRightEdge().AddRoundButton(
            KuhinjaSoba.PotionsButton,
            JednaHrana.Of(Potion.Health).Picture,
            Ramp.Sky,
            HudBuilder.CornerX,
            HudBuilder.CornerY,
            HudBuilder.CornerScale);
        // The health potion is the button's own icon; order 1 brings it in front of the two
        // bottles added next, which lean outwards by 20 degrees.
        SceneObject front = button.Face.Child("Icon");
        (front.Scale, front.Y, front.Order) = (0.33f, -0.04f, 1);
        button.Face.AddSprite(JednaHrana.Of(Potion.Energy).Picture, -0.15f, 0.02f, 0.28f).Roll = 20;
        button.Face.AddSprite(JednaHrana.Of(Potion.Hunger).Picture, 0.15f, 0.02f, 0.28f).Roll = -20;
        return button;
    }
}
