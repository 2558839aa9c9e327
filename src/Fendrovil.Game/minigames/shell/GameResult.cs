namespace Fendrovil.Game.Minigames;

/// <summary>How a game ended.</summary>
/// <param name="Best">The best score, this game included.</param>
public readonly record struct GameResult(int Score, int Best, int Coins, bool IsNewBest);
