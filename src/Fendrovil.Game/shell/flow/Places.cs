namespace Fendrovil.Game.Shell;

/// <summary>The rooms, and the views that are shown in a room's stead.</summary>
public enum Room
{
    Living,
    Kitchen,
    Bathroom,
    Bedroom,
    LivingDecor,
    KitchenDecor,
    BathroomDecor,
    BedroomDecor,
    Wardrobe,
    Music,
    Piano,
    RockPaperScissors,
    Selfie,
    Teeth,
    Gym,
}

/// <summary>The screens that cover the whole house.</summary>
public enum FullScreen
{
    Settings = 0,
    HowToPlay = 1,
    LevelUp = 2,
    LevelInfo = 3,
    MiniGames = 4,
    Legal = 5,
    CoinShop = 6,
    Share = 7,
    Language = 8,
    Fridge = 9,
    Privacy = 10,
    Credits = 11,
    LevelUpNewItem = 12,
    Charity = 13,
    Newsletter = 14,
    LevelUpGrowth = 17,
}

public enum Dialog
{
    NotEnoughCoins = 0,
    WatchVideo = 1,
    TooTired = 2,
    Rate1 = 3,
    LockedUntilLevel = 4,
    Rate2 = 5,
    Reward = 6,
    Volume = 8,
    Microphone = 9,
    TryThese = 10,
    GamesReward = 11,
    AllowNotifications = 17,
    Sick = 18,
    AfterExercise = 19,
    BeforeExercise = 20,
    Subscribed = 21,
}
