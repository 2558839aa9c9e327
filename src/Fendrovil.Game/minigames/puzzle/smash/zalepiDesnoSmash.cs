namespace Fendrovil.Game.Minigames.Smash;

/// <summary>Holds the wall at which the bats turn left to the right edge of the screen.</summary>
public sealed class zalepiDesnoSmash : zalepiDesno;
