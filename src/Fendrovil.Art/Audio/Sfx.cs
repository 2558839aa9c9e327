namespace Fendrovil.Art.Audio;

/// <summary>The entries of the <see cref="SoundTable"/>. The game relies on their numbers.</summary>
public enum Sfx
{
    Click = 0,
    SickMoan = 1,
    NeedsToilet = 2,
    Lift = 3,
    Hello = 4,

    /// <summary>Row 47. It has the one free number that stops no other sound, so the snoring goes on.</summary>
    Stirs = 5,
    SpecialIdle = 6,
    Glad = 7,
    MealSparkle = 8,
    Chewing = 9,
    HeadBonk = 10,
    FallsOver = 11,
    Growing = 12,
    WorkoutWon = 13,
    GetsUp = 14,
    Curtain = 15,
    Buy = 16,
    LevelUp = 17,
    Giggle = 18,
    HeartBursts = 19,
    Purr = 20,
    BellyPokeYoung = 21,
    BellyPokeAdult = 22,
    GymClosed = 23,
    Reward = 24,
    BubblePopsUp = 25,
    TeethClean = 26,
    ArmPokeBaby = 27,
    ArmPokeChild = 28,
    ArmPokeOlder = 29,
    Brushing = 30,
    LegPokeYoung = 31,
    LegPokeOlder = 32,
    Soap = 33,
    Listening = 34,
    Snoring = 35,
    LiesDown = 36,
    LegPokeOldest = 37,
    Bored = 38,

    /// <summary>Rows 21 and 64.</summary>
    Yawn = 39,

    /// <summary>Row 22.</summary>
    Drowsy = 40,

    /// <summary>Row 23.</summary>
    TummyRumbles = 41,

    /// <summary>Row 24.</summary>
    BegsForFood = 42,
    WakesRested = 43,
    WakesTired = 44,
    ForkAndKnife = 45,

    /// <summary>Row 28.</summary>
    ToiletUrgent = 46,
    Dirty = 47,
    WorkoutMusic = 48,
    DirtyTeeth = 49,
    MouthOpen = 50,
    Refuses = 51,
    Pee = 52,
    Poo = 53,
    BrushPickedUp = 54,
    PokedOnToilet = 55,
    Juggle = 56,
    Locked = 57,
    Shutter = 58,
    PotionGulp = 59,
    Relief = 60,
    Shower = 61,
    SoftTick = 62,
    PutOn = 63,
    Styling = 64,
    ShakesDry = 65,
    WalksToPiano = 66,

    /// <summary>Rows 56 to 58: rock, paper, scissors.</summary>
    ThrowsHand = 67,

    /// <summary>Rows 62 and 68.</summary>
    Rejoices = 68,
    WorkoutFailed = 69,
    RoundWon = 70,
    RoundDrawn = 71,
    RoundLost = 72,

    /// <summary>The first of ten: add the index of the living room's wall.</summary>
    AmbienceHome = 73,
    AmbienceWaterfalls = 74,
    AmbienceMeadow = 75,
    AmbienceSea = 76,
    AmbienceMountains = 77,
    AmbienceCandyLand = 78,
    AmbienceCity = 79,
    AmbienceSpace = 80,
    AmbienceSavannah = 81,
    AmbienceCastle = 82,
    BrushNag = 83,
    LevelInfoMusic = 84,
    WeightsClink = 85,
    Swipe = 86,
    Mug = 87,
}
