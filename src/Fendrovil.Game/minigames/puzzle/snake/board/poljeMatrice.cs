namespace Fendrovil.Game.Minigames.Snake;

/// <summary>A cell of the board, counted from the bottom left.</summary>
public readonly record struct poljeMatrice(int x, int y);
