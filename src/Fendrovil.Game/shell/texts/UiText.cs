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
    VolumeTitle = 44,
    VolumeHint = 45,

    // First scene and the host's prompts

    // Levels

    // Rooms

    // Gym, music and games with the pet

    // Wardrobe and decoration
    WinterSet = 83,

    // Settings, how to play and photos

    // Minigames menu

    // Coin shop and information

    // Tutorial
}
