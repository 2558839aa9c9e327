using Fendrovil.Game.Customisation;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game;

/// <summary>The pet's house, with every menu and dialog: each feature's builder adds its share.</summary>
public static class MainScene
{
    public static void Build(Scene scene)
    {
        var house = new House(scene);
        PetBody pet = PetBuilder.Build(house.World).DressedAsChosen();
        scene.Add(new PozicijeZuvikaPoSobama(pet.Velicina3DModela));
        DialogsBuilder.Build(house);
        LanguageBuilder.Build(house);
        NewsletterBuilder.Build(house);
    }
}
