/*
 * Gives pet tests a running game, the save keys they arrange and short ways to read the pet's
 * needs and animation. A test calls Launch with the values it wants saved, drives Game, and reads
 * Needs, Row or Values, which look the components up afresh at each use. The driver is disposed
 * after each test.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tests;

/// <summary>A game to look after the pet in.</summary>
public abstract class PetTest : IDisposable
{
    protected const string Fun = "EnergijaSobaIgra";
    protected const string Hunger = "EnergijaKuhinja";
    protected const string Bladder = "EnergijaKupatilo";
    protected const string Sleep = "EnergijaSpavacaSoba";
    protected const string Cleanliness = "trenutnaVrednostCistoce";
    protected const string Health = "trenutnaVrednostZdravlja";
    protected const string Teeth = "trenutnaVrednostCistoceZuba";
    protected const string Points = "TrenutniPoeni";

    protected GameDriver Game { get; set; } = new();

    protected KontrolaEnergija Needs => Game.Get<KontrolaEnergija>();

    protected AnimationRow Row => Game.Get<PetBody>().Row;

    /// <summary>
    /// Fun, hunger, bladder, sleep, cleanliness, health and teeth. A new pet has 25, 55, 25, 85, 20, 24, 20.
    /// </summary>
    protected int[] Values =>
    [
        Needs.VratiEnergijuDnevna(), Needs.VratiEnergijuKuhinja(), Needs.VratiEnergijuKupatilo(),
        Needs.VratiEnergijuSpavaca(), Needs.VratiEnergijuCistoce(), Needs.VratiEnergijuZdravlja(),
        Needs.VratiEnergijuCistoceZuba(),
    ];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual void Launch(params (string Key, int Value)[] saved) =>
        Game.LaunchToHouse(settings => Array.ForEach(saved, entry => settings.SetInt(entry.Key, entry.Value)));

    /// <summary>
    /// Relaunches without arranging any settings, so the pet returns with what the game itself
    /// saved before quitting. The time must pass between the quit and the launch.
    /// </summary>
    protected void ComeBackAfter(TimeSpan span)
    {
        Game.Quit();
        Game.Away(span);
        Game.LaunchToHouse();
    }
}
