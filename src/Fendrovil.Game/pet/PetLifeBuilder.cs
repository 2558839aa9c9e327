/*
 * Populates a house scene with the pet and the components that drive him, then adds the interface
 * that reports on him. The body is built first because several components take it in their
 * constructors.
 */
using Fendrovil.Game.Customisation;

namespace Fendrovil.Game.Pet;

/// <summary>Puts the pet in the house, with all that makes him live: needs, moods, levels and his voice.</summary>
public static class PetLifeBuilder
{
    public static void Build(House house)
    {
        Scene scene = house.Scene;
        PetBody pet = PetBuilder.Build(house.World).DressedAsChosen();
        scene.Add(new LevelKontroler());
        scene.Add(new PozicijeZuvikaPoSobama(pet.Velicina3DModela));
        scene.Add(new KontrolaEnergija());
        scene.Add(new NeedNotifications());
        scene.Add(new KontrolaAnimacija(pet, AddListener(scene, pet)));
        house.Interface.AddChild("Efekti", y: -1).Add(new PotionEffects()).Object.Order = Layer.Room;
        HudBuilder.Build(house);
        BubblesBuilder.Build(house);
        LevelUpBuilder.Build(house);
        LevelInfoBuilder.Build(house);
    }

    /// <summary>
    /// Hidden from the start, since KontrolaAnimacija holds this object and opens or shuts his
    /// hearing by showing or hiding it.
    /// </summary>
    private static SceneObject AddListener(Scene scene, PetBody pet)
    {
        SceneObject listener = scene.Add("objekatZaSlushanje", shown: false);
        listener.Add(new MicControlC(listener.Add(new AudioSource())));
        listener.Add(new slusanjeIsmaranje(pet));
        return listener;
    }
}
