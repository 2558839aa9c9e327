/*
 * Hangs one Look for each wardrobe category on the pet's model, so each part is set at once and
 * again whenever the model is shown.
 */
using Fendrovil.Art.Wardrobe;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Customisation;

/// <summary>Keeps a pet in the hat, glasses, outfit, skin and eyes that the player chose.</summary>
public static class Dressing
{
    public static PetBody DressedAsChosen(this PetBody pet)
    {
        pet.Zuvik3DModel
            .Follows(Catalogue.Hats, item => pet.Hat = Worn(Hats.All, item))
            .Follows(Catalogue.Glasses, item => pet.Glasses = Worn(Glasses.All, item))
            .Follows(Catalogue.Outfits, item => pet.Outfit = Worn(Outfits.All, item))
            .Follows(Catalogue.Skins, item => pet.Skin = PetTextures.Skins[item])
            .Follows(Catalogue.Eyes, item => pet.Eyes = PetTextures.Eyes[item]);
        return pet;
    }

    /// <summary>
    /// None is -1 and cannot index the list, so it becomes null. Skins and eyes are indexed
    /// directly and need a real item.
    /// </summary>
    private static Wearable? Worn(IReadOnlyList<Wearable> all, int item) => item == Category.None ? null : all[item];
}
