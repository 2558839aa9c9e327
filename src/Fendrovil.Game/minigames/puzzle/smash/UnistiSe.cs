namespace Fendrovil.Game.Minigames.Smash;

/// <summary>Clears a splat away once it has played.</summary>
public sealed class UnistiSe(float vreme) : DestroyGameObject(vreme);
