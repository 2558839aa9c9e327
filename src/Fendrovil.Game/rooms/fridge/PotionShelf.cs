using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>One shelf of the fridge, and the potion that it sells.</summary>
/// <param name="Anchor">Where a bought bottle starts its fall.</param>
/// <param name="Bottle">Named as the shelf's button. Its copies have no collider, so they cannot be bought.</param>
public sealed record PotionShelf(Potion Potion, int Price, SceneObject Anchor, Template Bottle);
