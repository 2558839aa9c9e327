using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>Carries a dish under the finger while the pet watches it. The room says whether he eats it.</summary>
public sealed class FoodDrag(PetBody pet)
{
    private const float MouthReach = 0.85f;

    /// <summary>The dish that is being carried.</summary>
    public Dish? hranaJedna { get; private set; }

    public float razdaljinaOdUsta { get; private set; }

    public bool IsAtMouth => razdaljinaOdUsta < MouthReach;

    /// <summary>Picks up the dish under the finger, and says whether there is one.</summary>
    public bool PickUp(Vector2 pointer)
    {
        hranaJedna = pet.Scene.HudCamera.Pick(pointer)?.Collider.Object.Find<Dish>();
        hranaJedna?.Object.Order = Layer.Hud;
        return hranaJedna is not null;
    }

    public void Follow(Vector2 pointer)
    {
        hranaJedna?.Object.Position = pet.Scene.HudCamera.ScreenToWorld(pointer);
        razdaljinaOdUsta = pet.LookAt(pointer);
    }

    /// <summary>Ends the drag, if there is one, with the dish on its plate again.</summary>
    public void PutBack()
    {
        hranaJedna?.Object.LocalPosition = Vector3.Zero;
        hranaJedna?.Object.Order = 0;
        hranaJedna = null;
    }
}
