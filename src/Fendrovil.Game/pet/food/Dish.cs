namespace Fendrovil.Game.Pet;

/// <summary>Marks an object as a food that can be picked up, and says which.</summary>
public sealed class Dish(JednaHrana food) : Component
{
    public JednaHrana Food => food;
}
