namespace Fendrovil.Game.Minigames.Smash;

/// <summary>Holds the wall at which the bats turn right to the left edge of the screen.</summary>
public sealed class zalepiLevoSmash : zalepiLevo;
