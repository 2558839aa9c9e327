/*
 * Fills the main scene by making one House around it and handing that to each builder in turn, so
 * that a later builder can use what an earlier step has put there.
 */
using Fendrovil.Game.Customisation;
using Fendrovil.Game.Menus;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game;

/// <summary>The pet's house, with every menu and dialog: each feature's builder adds its share.</summary>
public static class MainScene
{
    public static void Build(Scene scene)
    {
        var house = new House(scene);
        PetLifeBuilder.Build(house);
        RecordButtonBuilder.Build(house);
        LivingRoomBuilder.Build(house);
        KitchenBuilder.Build(house);
        FridgeBuilder.Build(house);
        BedroomBuilder.Build(house);
        // This looks up the pet's body with Single, so exactly one must exist by now; run before
        // the step that adds it, the build would throw.
        CustomisationBuilder.Build(house);
        BathroomBuilder.Build(house);
        TeethBuilder.Build(house);
        GymBuilder.Build(house);
        MusicRoomBuilder.Build(house);
        PianoBuilder.Build(house);
        DuelBuilder.Build(house);
        DialogsBuilder.Build(house);
        MenusBuilder.Build(house);
        LanguageBuilder.Build(house);
        NewsletterBuilder.Build(house);
    }
}
