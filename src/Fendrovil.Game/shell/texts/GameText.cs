namespace Fendrovil.Game.Shell;

/// <summary>The entries of the minigames' texts, by their places in the files.</summary>
public enum GameText
{
    // All games
    Pause = 0,
    Score = 1,
    Best = 2,
    Coins = 3,

    // Smash

    // Posts

    // Snake

    // Jump

    // Spikes

    // Watch Out

    // Tic-tac-toe

    // Monkeys

    // Tap the Color
}
