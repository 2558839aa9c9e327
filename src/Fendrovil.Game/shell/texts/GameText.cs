/*
 * Each number is a zero-based place in a language's MiniIgrice file, so Resume = 82 reads the 83rd
 * element. Members may be reordered freely, but changing a number, or inserting an element in a
 * file, makes labels show the wrong text. An entry that is absent or empty in the player's
 * language is taken from the English file.
 */
namespace Fendrovil.Game.Shell;

/// <summary>The entries of the minigames' texts, by their places in the files.</summary>
public enum GameText
{
    // All games
    Pause = 0,
    Score = 1,
    Best = 2,
    Coins = 3,
    ReviveTitle = 26,
    ReviveQuestion = 27,
    /// <summary>
    /// UiText has a Yes of its own at 20, in another file; the enum's type decides which file Text
    /// reads.
    /// </summary>
    Yes = 28,
    No = 29,
    ReviveVideo = 34,
    Resume = 82,
    PlayAgain = 83,
    HowToPlay = 84,
    WellPlayed = 85,
    NewBest = 86,
    ClickToStart = 87,
    Play = 88,

    // Smash
    SmashBoop = 4,
    SmashSleeper = 5,
    SmashHearts = 6,
    SmashTitle = 37,
    SmashTwice = 38,

    // Posts
    PostsFlap = 7,
    PostsTitle = 42,
    PostsAvoid = 43,
    PostsSweets = 44,

    // Snake
    SnakeSteer = 8,
    SnakeVideo = 30,
    SnakeBerries = 47,
    SnakeTreats = 48,
    SnakeEdges = 49,
    SnakeSwipe = 50,
    SnakeTap = 51,
    SnakeTitle = 89,

    // Jump
    JumpSteer = 9,
    JumpClimb = 10,
    JumpStomp = 11,
    JumpDrag = 12,
    JumpTitle = 52,
    JumpBoosts = 53,

    // Spikes
    SpikesSwim = 13,
    SpikesAvoid = 14,
    SpikesTitle = 57,
    SpikesSweets = 58,

    // Watch Out
    WatchOutGoal = 15,
    WatchOutRight = 16,
    WatchOutLeft = 17,
    WatchOutWhen = 18,
    WatchOutTitle = 62,
    WatchOutSide = 63,

    // Tic-tac-toe
    BoardEasy = 19,
    BoardMedium = 20,
    BoardExpert = 21,
    BoardWinner = 22,
    BoardHard = 23,
    BoardDraw = 24,
    BoardTurn = 25,
    BoardTitle = 67,
    BoardPlace = 68,
    BoardLine = 69,
    BoardCoins = 70,
    BoardStatistics = 71,
    /// <summary>
    /// The board's numbers jump from 71 to 90, so a group's entries need not be neighbours in the
    /// file.
    /// </summary>
    BoardThemes = 90,
    BoardOnePlayer = 91,
    BoardTwoPlayers = 92,
    BoardPicnic = 93,
    BoardBeach = 94,
    BoardSpace = 95,

    // Monkeys
    MonkeysFire = 31,
    MonkeysFeed = 32,
    MonkeysBomb = 33,
    MonkeysTitle = 72,

    // Tap the Color
    FrogsSwap = 35,
    FrogsMatch = 36,
    FrogsTitle = 77,
    FrogsHurry = 78,
}
