namespace Fendrovil.Game.Shell;

/// <summary>The entries of the interface texts, by their places in the files.</summary>
public enum UiText
{
    // Everywhere
    Ok = 0,
    Close = 1,
    Yes = 20,
    No = 21,
    Back = 65,
    Loading = 66,
    UnlocksAtLevel = 98,
    New = 119,

    // Dialogs
    TiredTitle = 7,
    TiredHint = 8,
    Drink = 9,
    SickTitle = 10,
    SickHint = 11,
    GetPotion = 12,
    RewardTitle = 13,
    RewardHint = 14,
    GamesRewardHint = 15,
    VideoTitle = 16,
    VideoHint = 17,
    Watch = 18,
    LockedTitle = 19,
    LockedHint = 22,
    Buy = 23,
    PoorTitle = 24,
    PoorHint = 25,
    Go = 26,
    TryTheseTitle = 27,
    TryTheseHint = 28,
    RateTitle = 29,
    RateHint = 30,
    RateRequest = 31,
    RemindersTitle = 32,
    RemindersHint = 33,
    VolumeTitle = 44,
    VolumeHint = 45,

    // First scene and the host's prompts
    ErrorTitle = 34,
    ErrorHint = 35,
    Tagline = 37,
    MicrophonePrompt = 167,
    CameraPrompt = 168,
    Allow = 169,
    NotNow = 170,
    MicrophoneTitle = 171,
    CameraTitle = 172,
    TalkBackShort = 176,
    GameName = 177,
    TalkBackShortDevice = 178,
    TalkBackTitle = 183,
    DeafTitle = 184,
    TalkBack = 185,
    Continue = 186,
    TalkBackDevice = 187,
    DeafHint = 188,

    // Levels

    // Rooms

    // Potion fridge
    HealthPotion = 88,
    HungerPotion = 89,
    EnergyPotion = 90,
    SizePotion = 91,
    FridgeTitle = 257,
    HealthPotionHint = 258,
    HungerPotionHint = 259,
    EnergyPotionHint = 260,
    SizePotionHint = 261,

    // Gym, music and games with the pet

    // Wardrobe and decoration
    WinterSet = 83,
    Wear = 117,
    Wearing = 118,
    Choose = 120,
    Chosen = 121,

    // Settings, how to play and photos
    LanguageTitle = 64,

    // Minigames menu

    // Coin shop and information

    // Tutorial
}
